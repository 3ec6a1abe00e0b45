namespace Throngway.Engine.Physics;

/// <summary>
/// A shape in the plane of X and Y, for the 2D queries of <see cref="Physics2D"/>. It follows its transform: the position,
/// the turn about Z and the scale in X and Y.
/// </summary>
public abstract class Collider2D : Component
{
    private protected Collider2D() { }

    /// <summary>In the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The place of its centre in the world plane.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(new Vector3(Offset, 0)).XY;

    protected override void OnEnable() => Physics2D.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);

    /// <summary>Whether any of it lies within <paramref name="radius"/> of the point.</summary>
    internal abstract bool ReachesCircle(Vector2 point, float radius);

    private protected Vector2 PlaneScale
    {
        get
        {
            Vector3 scale = Transform.WorldScale;
            return new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }
}
