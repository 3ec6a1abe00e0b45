namespace Throngway.Engine.Splines;

/// <summary>A Bezier point in its spline's local space. The tangents are the positions of its handles; the normal is "up".</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 TangentIn, Vector3 TangentOut, Vector3 Normal)
{
    /// <summary>An upright point that the curve runs through along <paramref name="handle"/>, with no corner.</summary>
    public static SplinePoint Smooth(Vector3 position, Vector3 handle) =>
        new(position, position - handle, position + handle, Vector3.UnitY);
}
