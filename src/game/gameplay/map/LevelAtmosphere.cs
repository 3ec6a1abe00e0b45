using GameDataSystem;
using GameDataTable;
using Throngway.Engine.Rendering;

/// <summary>Chooses a level's sky and fog, and shows them.</summary>
internal static class LevelAtmosphere
{
    /// <summary>The first level always makes the same first impression.</summary>
    public static EnvironmentRenderRow ChooseRow()
    {
        var rows = EnvironmentRenderTable.Rows;
        return rows[LevelDI.GetCurrentLevel() == 1 ? 0 : Dice.Range(0, rows.Count)];
    }

    public static void Show(EnvironmentRenderRow row)
    {
        if (row.SkyBoxMaterial is { } sky) Atmosphere.Sky = sky;
        Atmosphere.FogColor = row.fogColor;
    }
}
