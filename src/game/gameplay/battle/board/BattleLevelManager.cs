/*
 * Spawns the enemy formation of the current level under this object and collects its fighters from
 * the direct children; until LoadLevel has run, the list comes back empty.
 */
using CharacterSystem;
using GameDataSystem;

namespace BattleBoardSystem;

/// <summary>Holds the level's enemy formation.</summary>
public sealed class BattleLevelManager : Component
{
    public const string Folder = "Prefab/Battle";
    public const string NamePrefix = "Battle Level ";

    public SceneObject? currentLevel;

    /// <summary>
    /// At level 3 the path is "Prefab/Battle/Battle Level 3".
    /// </summary>
    public void LoadLevel() =>
        currentLevel = Resources.Require<SceneObject>($"{Folder}/{NamePrefix}{LevelDI.GetCurrentLevel()}").Instantiate(Transform);

    public List<Character> GetListEnemy()
    {
        List<Character> enemies = [];
        if (currentLevel is null) return enemies;
        foreach (Transform child in currentLevel.Transform.Children) enemies.Add(child.Require<Character>());
        return enemies;
    }
}
