using GameDataSystem;

namespace LevelSystem;

/// <summary>Finds the packaged map of a level.</summary>
public static class LevelMaps
{
    private const int First = LevelDI.defaultLevel;

    /// <summary>A level beyond the last map goes round the maps again, without the first, which teaches.</summary>
    public static SceneObject TemplateFor(int level)
    {
        if (Resources.Load<SceneObject>(PathOf(level)) is { } own) return own;
        int repeated = 0;
        while (level > First && Resources.Load<SceneObject>(PathOf(First + repeated + 1)) != null) repeated++;
        return Resources.Require<SceneObject>(PathOf(repeated == 0 ? First : First + 1 + (level - First - 1) % repeated));
    }

    private static string PathOf(int level) => $"Prefab/Maps/Start Map {level}";
}
