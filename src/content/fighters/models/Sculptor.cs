using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Figures;

/// <summary>
/// Adds coloured shapes to a figure. Their slices are given as a member of the crowd needs them, and multiplied by
/// <paramref name="roundness"/>, so that one description serves for a close-up and for a speck in the distance.
/// </summary>
internal sealed class Sculptor(Tone team, bool isEnemy, float roundness)
{
    public MeshBuilder Mesh { get; } = new();

    public Tone Team => team;

    public bool IsEnemy => isEnemy;

    /// <summary>False for the distant mesh, which leaves out what would be under a pixel.</summary>
    public bool ShowsDetails => roundness >= 1;

    public bool IsCloseUp => roundness >= 2;

    /// <summary>Works on a bone, around a point of the resting figure, until the scope ends.</summary>
    public MeshBuilder.Scope On(int bone, Vector3 origin = default, Vector3 euler = default, Vector3? scale = null)
    {
        MeshBuilder.Scope scope = Mesh.Push(origin, euler, scale);
        Mesh.Bone = bone;
        return scope;
    }

    /// <summary>Around the centre of the head, tipped back by some degrees: a hat sits so that the face shows from above.</summary>
    public MeshBuilder.Scope OnHead(float tilt = 0) => On(Rig.Head, Rig.HeadCentre, new Vector3(-tilt, 0, 0));

    public MeshBuilder.Scope At(Vector3 origin = default, Vector3 euler = default, Vector3? scale = null) =>
        Mesh.Push(origin, euler, scale);

    /// <summary>What is added in this scope shines by itself.</summary>
    public MeshBuilder.Scope Glowing(float glow = 0.85f)
    {
        MeshBuilder.Scope scope = Mesh.Push();
        Mesh.Glow = glow;
        return scope;
    }

    public void Pair(Action<int> half) => Mesh.BothSides(half);

    /// <summary>Repeats a shape at even turns about the Y axis.</summary>
    public void Around(int count, Action shape)
    {
        for (int i = 0; i < count; i++)
            using (At(euler: new Vector3(0, 360f * i / count, 0))) shape();
    }

    public void Ball(Color color, Vector3 centre, float radius, int slices = 6) => Ball(color, centre, new Vector3(radius), slices);

    public void Ball(Color color, Vector3 centre, Vector3 radii, int slices = 6) =>
        In(color).Ellipsoid(centre, radii, Slices(slices), Steps(slices * 0.62f, least: 2));

    public void Dome(Color color, Vector3 centre, Vector3 radii, int slices = 10) =>
        In(color).Dome(centre, radii, Slices(slices), Steps(slices * 0.28f));

    /// <summary>A dome, closed by a shallower one below.</summary>
    public void Egg(Color color, Vector3 centre, Vector3 radii, float depth, int slices)
    {
        Dome(color, centre, radii, slices);
        using (At(centre, scale: new Vector3(1, -1, 1))) Dome(color, default, radii with { Y = depth }, slices);
    }

    /// <summary>A low bump that faces +Z: an eye, a boss, a badge.</summary>
    public void Patch(Color color, Vector3 centre, float width, float height, float depth, int slices = 6)
    {
        using (At(centre, new Vector3(90, 0, 0))) In(color).Dome(default, new(width, depth, height), Slices(slices), Steps(1));
    }

    public void Limb(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int slices = 5) =>
        In(color).Capsule(from, to, radius, Slices(slices), Steps(1.2f), endRadius);

    public void Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int slices = 6, bool capped = true) =>
        In(color).Cylinder(from, to, radius, Slices(slices), endRadius, capped);

    public void Spike(Color color, Vector3 from, Vector3 tip, float radius, int slices = 5) =>
        In(color).Cone(from, tip, radius, Slices(slices));

    /// <summary>A chain of limbs that thins from one radius to another: a horn, a plume, a bow.</summary>
    public void Curl(Color color, float radius, float endRadius, params ReadOnlySpan<Vector3> path)
    {
        float step = (endRadius - radius) / (path.Length - 1);
        for (int i = 1; i < path.Length; i++)
            Limb(color, path[i - 1], path[i], radius + step * (i - 1), radius + step * i);
    }

    /// <summary>Lying flat, at a height on the Y axis.</summary>
    public void Ring(Color color, float y, float radius, float tube, int slices = 10) =>
        In(color).Torus(new Vector3(0, y, 0), radius, tube, Slices(slices), Slices(3));

    /// <summary>A profile of (radius, height) points, from the bottom up, turned about the Y axis.</summary>
    public void Turned(Color color, int slices, params ReadOnlySpan<Vector2> profile) => In(color).Lathe(default, profile, Slices(slices));

    /// <summary>An outline in X and Y.</summary>
    public void Plate(Color color, float thickness, params ReadOnlySpan<Vector2> outline) => In(color).Extrude(default, outline, thickness);

    public void Star(Color color, int points, float radius, float innerRadius, float thickness)
    {
        var outline = new Vector2[2 * points];
        for (int i = 0; i < outline.Length; i++)
            outline[i] = new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) * (i % 2 == 0 ? radius : innerRadius);
        Plate(color, thickness, outline);
    }

    private MeshBuilder In(Color color) => Mesh.Paint(color, Mesh.Glow);

    private int Slices(int slices) => Steps(slices, least: 3);

    private int Steps(float steps, int least = 1) => Math.Max(least, (int)MathF.Round(steps * roundness));
}
