namespace Tavix.Extensions;

/// <summary>Components of the direct children alone: neither the object itself nor what lies deeper.</summary>
public static class ComponentExtension
{
    public static T? GetComponentInChildrenFirstLayer<T>(this Component component) where T : class
    {
        foreach (Transform child in component.Transform.Children)
            if (child.Object.Get<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first of each child that has one, in sibling order.</summary>
    public static List<T> GetComponentsInChildrenFirstLayer<T>(this Component component) where T : class
    {
        List<T> found = [];
        foreach (Transform child in component.Transform.Children)
            if (child.Object.Get<T>() is { } each) found.Add(each);
        return found;
    }
}
