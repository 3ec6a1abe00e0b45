using CharacterSystem;

namespace GameDataSystem.MergeBoardData;

/// <summary>What stands on a cell of the board.</summary>
public readonly record struct CellInfo(CharacterType characterType, int level)
{
    public static CellInfo Empty => new(CharacterType.Null, 0);
}
