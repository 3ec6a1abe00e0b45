using GameItemSystem;
using Tavix.SaveGameSystem;
using Throngway.Content;
using Throngway.Engine.Storage;

namespace Throngway.Game.Tests;

internal static class InventoryItems
{
    /// <summary>A game with a save, and an item table of just these rows.</summary>
    public static TestGame NewGame(params GameItemRow[] rows) => new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        SaveGameSetup.Install(setup);
        setup.Resources.Add("Database/Game Item", () => new GameItemTable { RowsI = [.. rows] });
    });
}
