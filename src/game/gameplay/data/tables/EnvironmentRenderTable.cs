using Tavix.DataTableSystem;

namespace GameDataTable;

/// <summary>The moods of the levels: a sky and its fog.</summary>
public sealed class EnvironmentRenderTable : SoTableOneId<EnvironmentRenderTable, EnvironmentRenderRow, int>
{
    public override string FullMainPath => "Database/Environment Render";

    public override int GetRowId(EnvironmentRenderRow row) => row.id;
}
