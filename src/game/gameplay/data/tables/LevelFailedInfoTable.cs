using Tavix.DataTableSystem;

namespace GameDataTable.LevelFailedInfo;

/// <summary>The tips that follow a failed level.</summary>
public sealed class LevelFailedInfoTable : SoTableOneId<LevelFailedInfoTable, LevelFailedInfoRow, string>
{
    public override string FullMainPath => "Database/Level Failed Info Table";

    /// <summary>Empty when there are no tips.</summary>
    public static string GetRandomInfoContent() => Rows is { Count: > 0 } rows ? rows[Dice.Range(0, rows.Count)].content : "";

    public override string GetRowId(LevelFailedInfoRow row) => row.id;
}
