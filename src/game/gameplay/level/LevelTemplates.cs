using GameDataSystem;

namespace LevelSystem;

/// <summary>Finds what is packaged once for each level, such as its map and its formation, whatever number the save holds.</summary>
public static class LevelTemplates
{
    private const int First = LevelDI.defaultLevel;

    /// <summary>A level before the first gets the first. One beyond the last goes round again, without the first, which teaches.</summary>
    /// <param name="pathPrefix">The resource's path up to the level's number.</param>
    public static SceneObject For(string pathPrefix, int level)
    {
        if (Resources.Load<SceneObject>(pathPrefix + level) is { } own) return own;
        int repeated = 0;
        while (level > First && Resources.Load<SceneObject>(pathPrefix + (First + repeated + 1)) != null) repeated++;
        return Resources.Require<SceneObject>(pathPrefix + (repeated == 0 ? First : First + 1 + (level - First - 1) % repeated));
    }
}
