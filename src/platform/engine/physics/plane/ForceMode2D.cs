namespace Throngway.Engine.Physics;

public enum ForceMode2D
{
    /// <summary>Pushes for one physics step, in proportion to its length.</summary>
    Force,

    /// <summary>Changes the velocity at once, by the push divided by the mass.</summary>
    Impulse,
}
