namespace Throngway.Engine.Rendering;

/// <summary>Takes pictures of meshes without a GPU: in daylight, fitted to a square, smooth-edged, on a clear background.</summary>
public sealed class Portrait
{
    /// <summary>Along each side of a pixel.</summary>
    private const int Samples = 3;

    /// <summary>Rows of pixels sampled at a time.</summary>
    private const int BandPixels = 32;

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
        int side = Size * Samples, bandRows = Math.Min(BandPixels * Samples, side);
        // The samples are taken a band at a time, so that a large picture never holds all of them at once.
        uint[] colors = new uint[side * bandRows];
        float[] depths = new float[side * bandRows];
        var sums = new Vector4[Size * Size];
        ReadOnlySpan<ushort> indices = mesh.Indices;
        for (int top = 0; top < side; top += bandRows)
        {
            int rows = Math.Min(bandRows, side - top);
            Array.Clear(colors);
            Array.Fill(depths, float.PositiveInfinity);
            for (int i = 0; i < indices.Length; i += 3)
                Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], colors, depths, top, rows);
            Sum(colors, top, rows, sums);
        }
        return Resolve(sums, mesh.Name);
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

    /// <summary>Takes the samples of one triangle that fall in the band of rows from <paramref name="top"/>.</summary>
    private void Fill(in Vertex a, in Vertex b, in Vertex c, uint[] colors, float[] depths, int top, int rows)
    {
        (Vector2 p, Vector2 q, Vector2 r) = (a.Position.XY, b.Position.XY, c.Position.XY);
        float area = Vector2.Cross(q - p, r - p);
        if (area >= 0) return;
        int side = Size * Samples;
        Vector2 min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), new Vector2(0, top));
        Vector2 max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(side - 1, top + rows - 1));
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
                int sample = (y - top) * side + x;
                if (depth >= depths[sample]) continue;
                Vector4 color = u * colorA + v * colorB + w * colorC;
                (depths[sample], colors[sample]) = (depth, new Color(color.X, color.Y, color.Z).Packed);
            }
        }
    }

    /// <summary>Adds the samples of a band to the sums of their pixels. W counts the covered ones.</summary>
    private void Sum(uint[] colors, int top, int rows, Vector4[] sums)
    {
        int side = Size * Samples;
        for (int y = 0; y < rows; y++)
        {
            ReadOnlySpan<uint> row = colors.AsSpan(y * side, side);
            for (int x = Math.Max(row.IndexOfAnyExcept(0u), 0), last = row.LastIndexOfAnyExcept(0u); x <= last; x++)
                if (row[x] != 0) sums[(top + y) / Samples * Size + x / Samples] += Color.Unpack(row[x]).Channels;
        }
    }

    private Texture Resolve(Vector4[] sums, string name)
    {
        var texture = new Texture(Size, Size) { Name = name };
        for (int i = 0; i < sums.Length; i++)
        {
            float alpha = sums[i].W / (Samples * Samples);
            // A clear pixel takes the colour next to it, or filtering would draw a dark fringe.
            Vector4 sum = alpha > 0 ? sums[i] : SumAround(sums, i % Size, i / Size);
            if (sum.W > 0) texture.Pixels[i] = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, alpha).Packed;
        }
        return texture;
    }

    private Vector4 SumAround(Vector4[] sums, int x, int y)
    {
        Vector4 sum = default;
        for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, Size - 1); row++)
            for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, Size - 1); column++) sum += sums[row * Size + column];
        return sum;
    }
}
