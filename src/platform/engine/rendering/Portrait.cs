namespace Throngway.Engine.Rendering;

/// <summary>Takes pictures of meshes without a GPU: in daylight, fitted to a square, smooth-edged, on a clear background.</summary>
public sealed class Portrait
{
    /// <summary>Along each side of a pixel.</summary>
    private const int Samples = 3;

    /// <summary>Pixels along a side.</summary>
    public int Size { get; init; } = 256;

    /// <summary>Degrees that the mesh is turned, from showing its front (+Z) to showing the side at the right of the picture.</summary>
    public float Yaw { get; init; } = 20;

    /// <summary>Degrees from which the mesh is looked down on.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>The share of a side that stays empty at each end.</summary>
    public float Margin { get; init; } = 0.04f;

    public Color Tint { get; init; } = Color.White;

    public Texture Render(Mesh mesh, BakedPose pose = default)
    {
        Vertex[] vertices = Place(mesh, pose);
        int side = Size * Samples;
        uint[] colors = new uint[side * side];
        float[] depths = new float[side * side];
        Array.Fill(depths, float.PositiveInfinity);
        ReadOnlySpan<ushort> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], colors, depths);
        return Resolve(colors, mesh.Name);
    }

    /// <summary>The vertices posed, turned and lit, with X and Y in samples.</summary>
    private Vertex[] Place(Mesh mesh, BakedPose pose)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, 180 + Yaw, 0));
        Vertex[] vertices = [.. mesh.Vertices];
        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            Matrix4x4 matrix = pose.Table is null ? view : pose.Table.Row(pose.Row)[vertex.Bone] * view;
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized;
            Vector3 lit = Lighting.Daylight.Shade((vertex.Color * Tint).Channels.AsVector3(), normal, -Vector3.UnitZ, vertex.Glow);
            vertex = new Vertex(Vector3.Transform(vertex.Position, matrix), normal, new Color(lit.X, lit.Y, lit.Z).Packed);
        }
        var bounds = MeshBounds.Around(vertices);
        float side = Size * Samples, scale = side * (1 - 2 * Margin) / MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), 1e-6f);
        foreach (ref Vertex vertex in vertices.AsSpan())
            vertex = vertex with { Position = (vertex.Position - bounds.Center) * scale + new Vector3(side / 2) };
        return vertices;
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c, uint[] colors, float[] depths)
    {
        (Vector2 p, Vector2 q, Vector2 r) = (a.Position.XY, b.Position.XY, c.Position.XY);
        float area = Vector2.Cross(q - p, r - p);
        if (area >= 0) return;
        int side = Size * Samples;
        Vector2 min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(side - 1));
        (Vector4 colorA, Vector4 colorB, Vector4 colorC) = (a.Color.Channels, b.Color.Channels, c.Color.Channels);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                float u = Vector2.Cross(q - at, r - at) / area, v = Vector2.Cross(r - at, p - at) / area, w = 1 - u - v;
                // A little slack, so that rounding opens no cracks between neighbours.
                if (u < -1e-4f || v < -1e-4f || w < -1e-4f) continue;
                float depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                if (depth >= depths[y * side + x]) continue;
                Vector4 color = u * colorA + v * colorB + w * colorC;
                (depths[y * side + x], colors[y * side + x]) = (depth, new Color(color.X, color.Y, color.Z).Packed);
            }
        }
    }

    private Texture Resolve(uint[] colors, string name)
    {
        var texture = new Texture(Size, Size) { Name = name };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Vector4 sum = Sum(colors, x, y, 0);
                float alpha = sum.W / (Samples * Samples);
                // A clear pixel takes the colour next to it, or filtering would draw a dark fringe.
                if (alpha == 0) sum = Sum(colors, x, y, Samples);
                if (sum.W > 0) texture.Pixels[y * Size + x] = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, alpha).Packed;
            }
        }
        return texture;
    }

    /// <summary>Adds up the samples of a pixel and a border around it. W counts the covered ones.</summary>
    private Vector4 Sum(uint[] colors, int x, int y, int border)
    {
        Vector4 sum = default;
        int side = Size * Samples, left = Math.Max(x * Samples - border, 0), right = Math.Min((x + 1) * Samples + border, side);
        for (int row = Math.Max(y * Samples - border, 0); row < Math.Min((y + 1) * Samples + border, side); row++)
            foreach (uint sample in colors.AsSpan(row * side + left, right - left))
                if (sample != 0) sum += Color.Unpack(sample).Channels;
        return sum;
    }
}
