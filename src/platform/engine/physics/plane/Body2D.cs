namespace Throngway.Engine.Physics;

/// <summary>
/// Moves its object in the plane of X and Y by its velocity, at every physics step. Nothing pulls it down and nothing
/// solid stops it.
/// </summary>
public sealed class Body2D : Component
{
    /// <summary>World units a second.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    public float Mass { get; set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value)); } = 1;

    public Vector2 Position => Transform.Position.XY;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) =>
        Velocity += force / Mass * (mode == ForceMode2D.Force ? Clock.FixedDeltaTime : 1);

    protected override void OnEnable() => Physics2D.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);

    internal void Move()
    {
        if (Velocity != Vector2.Zero) Transform.Position += new Vector3(Velocity * Clock.FixedDeltaTime, 0);
    }
}
