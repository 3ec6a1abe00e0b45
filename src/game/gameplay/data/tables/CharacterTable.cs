/*
 * Looks up a fighter's row by type and level, and hands out single values from it. The stat
 * getters go through StatsOf, which logs a missing row and returns null, and each getter turns
 * that null into 0.
 */
using CharacterSystem;
using Tavix.DataTableSystem;
using Throngway.Engine.Rendering;

namespace GameDataTable.CharacterCombat;

/// <summary>The stats of each type of fighter at each level. A missing row is logged, and its stats are 0.</summary>
public sealed class CharacterTable : SoTableTwoId<CharacterTable, CharacterRow, CharacterType, int>
{
    /// <summary>
    /// Also the upper limit for levels read from the save, in MergeBoardDI and LevelDI. Levels
    /// start at 0, so a type has ten of them, and a higher limit needs rows to match.
    /// </summary>
    public const int maxCharacterLevel = 9;

    public override string FullMainPath => "Database/Character Table";

    public static float GetDamagePerHit(CharacterType ct, int level) => StatsOf(ct, level)?.damagePerHit ?? 0;

    public static float GetHealth(CharacterType ct, int level) => StatsOf(ct, level)?.health ?? 0;

    public static float GetSecondsPerHits(CharacterType ct, int level) => StatsOf(ct, level)?.secondsBetweenHits ?? 0;

    public static float GetCoinReward(CharacterType ct, int level) => StatsOf(ct, level)?.coinReward ?? 0;

    /// <summary>
    /// Null when the row is missing or its sprite does not load, so a caller has to allow for no
    /// icon.
    /// </summary>
    public static Sprite? GetIcon(CharacterType characterType, int level) => GetRowByIdWithLog(characterType, level)?.Icon;

    /// <summary>
    /// Both parts are needed to tell rows apart: Melee 3 and Range 3 share a level.
    /// </summary>
    public override void GetRowId(CharacterRow row, out CharacterType id1, out int id2) => (id1, id2) = (row.type, row.level);

    private static CharacterRow? StatsOf(CharacterType ct, int level)
    {
        CharacterRow? row = GetRowById(ct, level);
        if (row is null) Log.Error($"can't find this row {ct}{level}");
        return row;
    }
}
