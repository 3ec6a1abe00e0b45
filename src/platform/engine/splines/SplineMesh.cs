using Throngway.Engine.Rendering;

namespace Throngway.Engine.Splines;

/// <summary>
/// The edge of a cross-section from <paramref name="Start"/> (X to the right of the spline, Y above it) to the start of the
/// next edge. With a <paramref name="StripeColor"/>, every second stripe takes that colour.
/// </summary>
public readonly record struct ProfileEdge(Vector2 Start, Color Color, Color? StripeColor = null);

/// <summary>A solid piece between two distances from the spline's start, with the cross-section shifted by an offset.</summary>
public readonly record struct SplineStretch(float From, float To = float.PositiveInfinity, Vector2 Offset = default);

/// <summary>
/// Extrudes a cross-section along a spline, for the mesh renderer of its own object. The mesh is built before the first
/// frame that shows it and whenever the spline's shape has changed; after any other change, call <see cref="Rebuild"/>.
/// </summary>
public sealed class SplineMesh : Component
{
    private ArcTable? builtFrom;

    public Spline? Spline { get; set; }

    /// <summary>A closed outline, in either direction, that does not cross itself.</summary>
    public ProfileEdge[] Profile { get; set; } = [];

    /// <summary>The whole spline at first. What lies beyond its ends is cut off; what lies between stretches is a gap.</summary>
    public SplineStretch[] Stretches { get; set; } = [new(0)];

    /// <summary>Counted from the spline's start, so stripes keep their rhythm across gaps. 0 for none.</summary>
    public float StripeLength { get; set; }

    /// <summary>Of the faces that close both ends of each stretch.</summary>
    public Color CapColor { get; set; } = Color.White;

    /// <summary>False where the owner builds the ends of its stretches itself.</summary>
    public bool Capped { get; set; } = true;

    /// <summary>Added to the object if it has none.</summary>
    public MeshRenderer Renderer => Object.GetOrAdd<MeshRenderer>();

    public void Rebuild()
    {
        if (!Spline.IsAlive()) throw new InvalidOperationException($"{this} has no spline");
        builtFrom = Spline.Table;
        Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 worldToLocal);
        var mesh = new MeshBuilder { Transform = worldToLocal };
        var extrusion = new Extrusion(mesh, Spline, Profile, StripeLength, Capped ? CapColor : null);
        foreach (SplineStretch stretch in Stretches) extrusion.Add(stretch);
        Renderer.Mesh = mesh.Build(Name);
    }

    protected override void OnLateFrame()
    {
        if (Spline.IsAlive() && Spline.Table != builtFrom) Rebuild();
    }
}
