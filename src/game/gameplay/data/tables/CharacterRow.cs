/*
 * Holds the stats of one fighter type at one level, and loads its icon on demand. CharacterTable
 * finds a row by type and level together, and reads the stats from its fields.
 */
using CharacterSystem;
using Throngway.Engine.Rendering;

namespace GameDataTable.CharacterCombat;

public sealed class CharacterRow
{
    public const string IconFolder = "Database/Character/Icon";

    public CharacterType type;
    public int level;
    public float damagePerHit;
    public float health;

    /// <summary>For information: the attack animation sets the pace of a fight.</summary>
    public float secondsBetweenHits;

    /// <summary>What defeating an enemy of this row earns.</summary>
    public float coinReward;

    public string linkIcon = "";
    public string name = "";

    private Sprite? icon;

    public CharacterType CharacterType => type;

    public int Level => level;

    public float DamagePerHit => damagePerHit;

    public float Health => health;

    public float SecondsBetweenHits => secondsBetweenHits;

    public float CoinReward => coinReward;

    public string Name => name;

    /// <summary>
    /// The folder is joined with a slash, so linkIcon is a name relative to it.
    /// </summary>
    public string IconResource => $"{IconFolder}/{linkIcon}";

    /// <summary>
    /// Loaded at the first read and then kept. A load that gives null is not kept, so the next read
    /// tries again.
    /// </summary>
    public Sprite? Icon => icon ??= Resources.Load<Sprite>(IconResource);
}
