namespace Throngway.Engine.Rendering;

/// <summary>
/// The shapes that models are made of. Round ones have Y as their axis unless they run between two points; their slices
/// go around it and their rings along it. Turn or squash any of them with <see cref="MeshBuilder.Push(Vector3, Vector3, Vector3?)"/>.
/// </summary>
public static class MeshShapes
{
    /// <summary>An outline that turns by more than this many degrees has a sharp edge there.</summary>
    private const float Crease = 50;

    extension(MeshBuilder mesh)
    {
        /// <summary>12 triangles.</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size)
        {
            (float x, float y) = (size.X / 2, size.Y / 2);
            return mesh.Extrude(center, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)], size.Z);
        }

        /// <summary>44 triangles with one segment to an edge, 108 with two, 204 with three.</summary>
        public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, int segments = 1)
        {
            radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
            Vector3 core = size / 2 - new Vector3(radius);
            int steps = segments + 1, first = mesh.VertexCount, last = first + (2 * steps - 1) * 4 * steps;
            // A sphere, cut into eighths that are pulled apart.
            for (int ring = 0; ring < 2 * steps; ring++)
            {
                Vector2 tilt = OnCircle((ring - ring / steps) / (4f * segments) - 0.25f);
                for (int slice = 0; slice < 4 * steps; slice++)
                {
                    int quarter = slice / steps;
                    Vector3 normal = Swing(tilt, (slice - quarter) / (4f * segments));
                    var corner = new Vector3(quarter < 2 ? 1 : -1, ring < steps ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
                    mesh.Vertex(center + core * corner + normal * radius, normal);
                }
            }
            return Stitch(mesh, first, 2 * steps, 4 * steps)
                .Quad(first + 3 * steps, first + 2 * steps, first + steps, first)
                .Quad(last, last + steps, last + 2 * steps, last + 3 * steps);
        }

        /// <summary>2 x slices x (rings - 1) triangles.</summary>
        public MeshBuilder Sphere(Vector3 center, float radius, int slices = 10, int rings = 6) =>
            mesh.Ellipsoid(center, new Vector3(radius), slices, rings);

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int slices = 10, int rings = 6)
        {
            using (mesh.Push(center, scale: radii)) return Revolve(mesh, Arc(Vector2.Zero, 1, -0.25f, 0.25f, rings), slices);
        }

        /// <summary>The upper half of an ellipsoid, open below: slices x (2 x rings - 1) triangles.</summary>
        public MeshBuilder Dome(Vector3 center, Vector3 radii, int slices = 10, int rings = 3)
        {
            using (mesh.Push(center, scale: radii)) return Revolve(mesh, Arc(Vector2.Zero, 1, 0, 0.25f, rings), slices);
        }

        /// <summary>Between the centres of its two round ends: 4 x slices x rings triangles.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int slices = 8, int rings = 2, float? endRadius = null)
        {
            var end = new Vector2(0, Vector3.Distance(from, to));
            using (Along(mesh, from, to))
                return Revolve(mesh, [.. Arc(Vector2.Zero, radius, -0.25f, 0, rings), .. Arc(end, endRadius ?? radius, 0, 0.25f, rings)], slices);
        }

        /// <summary>2 x slices triangles, and as many for the caps. It tapers if given an end radius.</summary>
        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int slices = 10, float? endRadius = null, bool capped = true)
        {
            Vector2 foot = new(radius, 0), head = new(endRadius ?? radius, Vector3.Distance(from, to));
            using (Along(mesh, from, to))
                return mesh.Lathe(Vector3.Zero, capped ? [Vector2.Zero, foot, head, head with { X = 0 }] : [foot, head], slices, crease: 0);
        }

        public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, int slices = 10, bool capped = true) =>
            mesh.Cylinder(from, tip, radius, slices, endRadius: 0, capped);

        /// <summary>Lying flat: 2 x slices x sides triangles.</summary>
        public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, int slices = 12, int sides = 6)
        {
            using (mesh.Push(center)) return Revolve(mesh, Arc(new Vector2(radius, 0), tubeRadius, 0, 1, sides), slices);
        }

        /// <summary>Turns a profile of (radius, height) points, listed from the bottom up. Radius 0 closes an end.</summary>
        public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, int slices = 10, float crease = Crease)
        {
            using (mesh.Push(origin)) return Revolve(mesh, Outline.WithNormals(profile, closed: false, crease), slices);
        }

        /// <summary>Facing up; a ring if it has a hole. With a colour for its edge it can fade out.</summary>
        public MeshBuilder Disc(Vector3 center, float radius, int slices = 16, float holeRadius = 0, Color? edge = null)
        {
            int first = mesh.VertexCount;
            for (int i = 0; i < slices; i++) mesh.Vertex(center + Swing(new(radius, 0), i / (float)slices), Vector3.UnitY, edge);
            for (int i = 0; i < slices; i++) mesh.Vertex(center + Swing(new(holeRadius, 0), i / (float)slices), Vector3.UnitY);
            return Stitch(mesh, first, 2, slices);
        }

        /// <summary>A slab with an outline in X and Y, which may be concave and run either way, and a thickness in Z.</summary>
        public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, float crease = Crease)
        {
            Vector2[] points = Outline.CounterClockwise(outline);
            Vector3 back = center + Vector3.UnitZ * thickness / 2, front = center - Vector3.UnitZ * thickness / 2;
            int first = mesh.VertexCount;
            foreach (Vector2 point in points)
            {
                mesh.Vertex(back + new Vector3(point, 0), Vector3.UnitZ);
                mesh.Vertex(front + new Vector3(point, 0), -Vector3.UnitZ);
            }
            foreach ((int a, int b, int c) in Outline.Triangulate(points))
                mesh.Triangle(first + 2 * a, first + 2 * b, first + 2 * c).Triangle(first + 2 * c + 1, first + 2 * b + 1, first + 2 * a + 1);

            List<OutlinePoint> wall = Outline.WithNormals(points, closed: true, crease);
            first = mesh.VertexCount;
            foreach (Vector3 face in (ReadOnlySpan<Vector3>)[front, back])
                foreach (OutlinePoint each in wall) mesh.Vertex(face + new Vector3(each.Point, 0), new Vector3(each.Normal, 0));
            return Stitch(mesh, first, 2, wall.Count);
        }
    }

    // Exact at every quarter turn, so that poles and seams merge.
    private static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private static Vector3 Swing(Vector2 profile, float turns)
    {
        Vector2 around = OnCircle(turns) * profile.X;
        return new Vector3(around.Y, profile.Y, around.X);
    }

    private static List<OutlinePoint> Arc(Vector2 center, float radius, float fromTurns, float toTurns, int steps)
    {
        List<OutlinePoint> arc = [];
        for (int i = 0; i <= steps; i++)
        {
            Vector2 normal = OnCircle(float.Lerp(fromTurns, toTurns, i / (float)steps));
            arc.Add(new OutlinePoint(center + normal * radius, normal));
        }
        return arc;
    }

    /// <summary>A space whose Y axis leads from one point to the other.</summary>
    private static MeshBuilder.Scope Along(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Vector3 direction = (to - from).Normalized, axis = Vector3.Cross(Vector3.UnitY, direction).Normalized;
        var turn = Matrix4x4.CreateFromAxisAngle(axis == Vector3.Zero ? Vector3.UnitZ : axis, MathF.Atan2(direction.XZ.Length(), direction.Y));
        return mesh.Push(turn with { Translation = from });
    }

    private static MeshBuilder Revolve(MeshBuilder mesh, List<OutlinePoint> profile, int slices)
    {
        int first = mesh.VertexCount;
        foreach (OutlinePoint each in profile)
            for (int i = 0; i < slices; i++) mesh.Vertex(Swing(each.Point, i / (float)slices), Swing(each.Normal, i / (float)slices));
        return Stitch(mesh, first, profile.Count, slices);
    }

    /// <summary>Joins closed rings of vertices, each to the next.</summary>
    private static MeshBuilder Stitch(MeshBuilder mesh, int first, int rings, int slices)
    {
        for (int ring = first; ring < first + (rings - 1) * slices; ring += slices)
        {
            for (int i = 0; i < slices; i++)
            {
                int next = (i + 1) % slices;
                mesh.Quad(ring + i, ring + next, ring + slices + next, ring + slices + i);
            }
        }
        return mesh;
    }
}
