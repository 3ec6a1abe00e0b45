namespace Throngway.Engine.Physics;

/// <summary>The world axes along which a body stays put.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeZ = 4,
    FreezeAll = FreezeX | FreezeY | FreezeZ,
}

/// <summary>
/// Lets the colliders on its own object set off triggers, and moves the object by gravity and velocity, on top of whatever
/// its parent does. It never turns the object, and nothing solid stops it.
/// </summary>
public sealed class Body : Component
{
    public BodyConstraints Constraints
    {
        get;
        set
        {
            field = value;
            Velocity = Velocity;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>World units a second; always zero along a frozen axis.</summary>
    [Transient]
    public Vector3 Velocity
    {
        get;
        set => field = new Vector3(
            (Constraints & BodyConstraints.FreezeX) == 0 ? value.X : 0,
            (Constraints & BodyConstraints.FreezeY) == 0 ? value.Y : 0,
            (Constraints & BodyConstraints.FreezeZ) == 0 ? value.Z : 0);
    }

    /// <summary>How far the body moved itself in this step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>Every body has a mass of 1.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    protected override void OnEnable()
    {
        for (int i = 0; i < Object.Components.Count; i++)
            if (Object.Components[i] is Collider collider) collider.Body = this;
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    internal void Move()
    {
        if (UseGravity) Velocity += PhysicsWorld.Gravity * Clock.FixedDeltaTime;
        Travel = Velocity * Clock.FixedDeltaTime;
        if (Travel != Vector3.Zero) Transform.Position += Travel;
    }
}
