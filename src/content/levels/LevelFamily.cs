using Throngway.Engine.Hosting;

namespace Throngway.Content.Levels;

internal static class LevelFamily
{
    /// <summary>Serves a template for every level, named by a prefix and the level's number. The recipe gets the name and the number.</summary>
    public static void AddForEveryLevel(this GameSetup setup, string folder, string prefix, Func<string, int, SceneObject?> recipe) =>
        setup.Resources.AddFamily(folder, name =>
            name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && int.TryParse(name.AsSpan(prefix.Length), out int level) && level > 0
                ? recipe(name, level)
                : null);
}
