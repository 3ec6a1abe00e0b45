namespace Throngway.Engine.Physics;

/// <summary>The enabled 2D colliders and bodies. Queries answer colliders in the order in which they were enabled.</summary>
public static class Physics2D
{
    private static readonly List<Collider2D> colliders = [];
    private static readonly List<Body2D> bodies = [];

    static Physics2D() => ProcessState.OnReset(() =>
    {
        colliders.Clear();
        bodies.Clear();
    });

    /// <summary>The first collider that reaches into the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius)
    {
        foreach (Collider2D collider in colliders)
            if (collider.ReachesCircle(point, radius)) return collider;
        return null;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that reach into the circle.</summary>
    public static void OverlapCircleAll(Vector2 point, float radius, List<Collider2D> found)
    {
        found.Clear();
        foreach (Collider2D collider in colliders)
            if (collider.ReachesCircle(point, radius)) found.Add(collider);
    }

    internal static void Add(Collider2D collider) => colliders.Add(collider);

    internal static void Remove(Collider2D collider) => colliders.Remove(collider);

    internal static void Add(Body2D body) => bodies.Add(body);

    internal static void Remove(Body2D body) => bodies.Remove(body);

    internal static void MoveBodies()
    {
        foreach (Body2D body in bodies) body.Move();
    }
}
