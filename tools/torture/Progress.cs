using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;

namespace Throngway.Torture;

/// <summary>
/// What a player would call their progress: the level they are on, their coins (with a won level's reward that is still owed),
/// and their army on the board and in stock. A restart must find all of them as they stood together at one moment.
/// </summary>
public readonly record struct Progress(int Level, long Coins, string Army)
{
    private const int BoardCells = 15;

    /// <summary>The board cell by cell ("m3" a melee fighter of level 3, "." an empty cell), then the spares of each type.</summary>
    public static string ArmyNow()
    {
        var cells = new string[BoardCells];
        for (int cell = 0; cell < BoardCells; cell++)
        {
            CellInfo info = MergeBoardDI.GetCellInfo(cell);
            cells[cell] = info.characterType switch
            {
                CharacterType.Melee => $"m{info.level}",
                CharacterType.Range => $"r{info.level}",
                _ => ".",
            };
        }
        int melee = LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee), range = LevelDI.GetCurrentAccumulateCharacter(CharacterType.Range);
        return $"{string.Join(' ', cells)} | spares m{melee} r{range}";
    }

    /// <summary>
    /// True when the progress can stand between two that were shown one after the other: the crowd that walks onto the board
    /// is saved fighter by fighter, and a kill may land after one was written and before the next state was shown.
    /// </summary>
    public static bool IsBetween(Progress between, Progress before, Progress after)
    {
        if ((between.Level, between.Coins) != (before.Level, before.Coins) || (before.Level, before.Coins) != (after.Level, after.Coins))
            return false;
        string[] cells = between.Army.Split(' '), first = before.Army.Split(' '), second = after.Army.Split(' ');
        if (cells.Length != first.Length || cells.Length != second.Length) return false;
        for (int i = 0; i < cells.Length; i++)
            if (cells[i] != first[i] && cells[i] != second[i]) return false;
        return true;
    }

    public override string ToString() => $"level {Level}, {Coins} coins, {Army}";
}
