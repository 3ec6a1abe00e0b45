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

    /// <summary>A level that no fighter has reads as the nearest that one has: it would show no model and have no stats.</summary>
    public static CellInfo GetCellInfo(int cellNumber)
    {
        SGNode cell = Cell(cellNumber);
        return new CellInfo(
            CharacterTypeExtension.FromString(cell[TypeKey].GetString(defaultCharacterType)),
            Math.Clamp(cell[LevelKey].GetInt(defaultCharacterLevel), 0, CharacterTable.maxCharacterLevel));
    }

    public static void SaveCellInfo(int cellNumber, CellInfo cellInfo)
    {
        SGNode cell = Cell(cellNumber);
        cell[TypeKey].SetString(CharacterTypeExtension.ToString(cellInfo.characterType) ?? defaultCharacterType);
        cell[LevelKey].SetInt(cellInfo.level);
    }

    private static SGNode Cell(int cellNumber) => SaveGame.Default["mergeBoard"][$"cell{cellNumber}"];
}
