namespace Throngway.Engine.Splines;

/// <summary>A place on a spline, turned so that Z runs along the curve and Y is its normal.</summary>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>The position that lies X to the right of the curve and Y above it.</summary>
    public Vector3 Beside(Vector2 offset) => Position + Rotation * new Vector3(offset, 0);
}
