using Throngway.Engine.Physics;

namespace Tavix.Extensions;

/// <summary>Components of a type on the colliders under a circle, in the order of the query.</summary>
public static class Physics2DExtra
{
    private static readonly List<Collider2D> found = [];

    /// <summary>That of the first collider under the circle, when it has one.</summary>
    public static T? OverlapCircle_Component<T>(Vector2 position, float radius) where T : class =>
        Physics2D.OverlapCircle(position, radius)?.Get<T>();

    /// <summary>That of the first collider under the circle that has one.</summary>
    public static T? OverlapCircleAll_Component<T>(Vector2 position, float radius) where T : class
    {
        Physics2D.OverlapCircleAll(position, radius, found);
        foreach (Collider2D collider in found)
            if (collider.Get<T>() is { } component) return component;
        return null;
    }

    public static List<T> OverlapCircleAll_Components<T>(Vector2 position, float radius) where T : class
    {
        Physics2D.OverlapCircleAll(position, radius, found);
        List<T> components = [];
        foreach (Collider2D collider in found)
            if (collider.Get<T>() is { } component) components.Add(component);
        return components;
    }
}
