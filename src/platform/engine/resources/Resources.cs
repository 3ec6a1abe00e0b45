namespace Throngway.Engine;

/// <summary>Loads packaged resources by path, whatever its case.</summary>
public static class Resources
{
    private static ResourcePackage package = new();

    /// <summary>The asset, the template, or that component of the template's root; null when the path has no such thing.</summary>
    public static T? Load<T>(string? path) where T : class => (path is null ? null : package.Find(path)) switch
    {
        T match => match,
        SceneObject template => template.Get<T>(),
        Component component => component.Object as T ?? component.Get<T>(),
        _ => null,
    };

    /// <summary>For a resource whose absence is a mistake in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource at '{path}'");

    /// <summary>Everything of a kind in a folder and below it, in order of path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => [.. package.PathsUnder(folder).ToList().Select(Load<T>).OfType<T>()];

    internal static void Use(ResourcePackage resources) => package = resources;
}
