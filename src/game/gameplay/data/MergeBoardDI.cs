/*
 * Stores what stands on each board cell as a type name and a level, in a group of the save named
 * after the cell's number. Reading checks the type first and then the level, and puts a sound
 * value in place of one that no play leaves. Saving writes both values as they are given, so the
 * limits are applied on reading.
 */
using CharacterSystem;
using GameDataTable.CharacterCombat;
using Tavix.SaveGameSystem;

namespace GameDataSystem.MergeBoardData;

/// <summary>The saved army, cell by cell.</summary>
public static class MergeBoardDI
{
    public const string defaultCharacterType = "";
    public const int defaultCharacterLevel = 0;

    private const string TypeKey = "characterType";
    private const string LevelKey = "level";

    /// <summary>
    /// Holds the empty string too, as the name of Null, so an empty cell passes the check in
    /// GetCellInfo.
    /// </summary>
    private static readonly HashSet<string?> knownTypes = [.. Enum.GetValues<CharacterType>().Select(CharacterTypeExtension.ToString)];

    /// <summary>A level that no fighter has reads as the nearest that one has: it would show no model and have no stats.</summary>
    public static CellInfo GetCellInfo(int cellNumber)
    {
        SGNode cell = Cell(cellNumber);
        string type = SavedValue.Text(cell[TypeKey], defaultCharacterType);
        // This has to come before FromString, which would turn an unknown name into Null and leave
        // it in the save. Storing the empty cell also overwrites the level with 0.
        if (!knownTypes.Contains(type))
            return SavedValue.SetAside(cell[TypeKey], $"in {cell.Key} a fighter of the type", type, CellInfo.Empty, info => SaveCellInfo(cellNumber, info), "an empty cell");

        // With a maximum of 9, a saved 12 reads as 9.
        int level = SavedValue.Number(cell[LevelKey], "in {1} a fighter of level", defaultCharacterLevel, 0, CharacterTable.maxCharacterLevel);
        return new CellInfo(CharacterTypeExtension.FromString(type), level);
    }

    public static void SaveCellInfo(int cellNumber, CellInfo cellInfo)
    {
        SGNode cell = Cell(cellNumber);
        // ToString gives null for a number outside the enum, which is then saved as an empty
        // cell's type.
        cell[TypeKey].SetString(CharacterTypeExtension.ToString(cellInfo.characterType) ?? defaultCharacterType);
        cell[LevelKey].SetInt(cellInfo.level);
    }

    /// <summary>
    /// Cell 3 is the group "cell3" inside "mergeBoard"; a damaged board is replaced as a whole, a
    /// damaged cell alone.
    /// </summary>
    private static SGNode Cell(int cellNumber) =>
        SavedValue.Group(SavedValue.Group(SaveGame.Default["mergeBoard"], "instead of the board", "an empty board")[$"cell{cellNumber}"],
            "in {0} instead of a fighter", "an empty cell");
}
