namespace Throngway.Engine;

/// <summary>
/// The game's resources by path. Each is a recipe, followed on first use. A path is only a key here, never a file name, so
/// no path can lead out of the package.
/// </summary>
public sealed class ResourcePackage
{
    private static readonly StringComparer PathComparer = StringComparer.OrdinalIgnoreCase;

    private readonly Dictionary<string, Func<EngineObject?>> recipes = new(PathComparer);
    private readonly Dictionary<string, Func<string, EngineObject?>> families = new(PathComparer);
    private readonly Dictionary<string, EngineObject> built = new(PathComparer);

    /// <summary>
    /// Adds an asset or a template; a later recipe for the same path replaces the earlier one. A recipe that answers null is
    /// followed again at the next use.
    /// </summary>
    public void Add(string path, Func<EngineObject?> recipe)
    {
        recipes[path] = recipe;
        built.Remove(path);
    }

    /// <summary>Answers every other name in a folder, or null. Such a family is endless, so nothing of it is kept.</summary>
    public void AddFamily(string folder, Func<string, EngineObject?> recipe) => families[folder] = recipe;

    internal IEnumerable<string> PathsUnder(string folder) =>
        recipes.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase)).Order(PathComparer);

    internal EngineObject? Find(string path)
    {
        if (built.TryGetValue(path, out EngineObject? known) && known.IsAlive()) return known;
        int slash = path.LastIndexOf('/');
        if (recipes.TryGetValue(path, out Func<EngineObject?>? recipe))
        {
            if (recipe() is not { } resource) return null;
            built[path] = resource;
            if (resource.Name == "") resource.Name = path[(slash + 1)..];
            return resource;
        }
        return slash >= 0 && families.TryGetValue(path[..slash], out var family) ? family(path[(slash + 1)..]) : null;
    }
}
