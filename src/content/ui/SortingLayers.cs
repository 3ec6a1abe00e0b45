/*
 * Defines the shared layers and registers a factory for each of the two sorting databases, both
 * filled from one list so that their bands agree. Popups passes a layer's rank as the sorting id
 * of its windows and views, so the rank must have a band here.
 */
using Tavix.ViewAnimSystem;
using Tavix.WindowSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>What is drawn over what. Each layer has one band in both sorting databases, with its rank as the band's id.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Hud = new("HUD", 0);
    public static readonly SortingLayer Screens = new("Screens", 1);
    public static readonly SortingLayer Popups = new("Popups", 2);
    public static readonly SortingLayer Loading = new("Loading", 3);
    public static readonly SortingLayer Toasts = new("Toasts", 4);
    public static readonly SortingLayer Ads = new("Ads", 5);

    /// <summary>
    /// Stands below the layers because static fields are initialised in textual order. A new layer
    /// must be listed here too, or neither database gets a band for it.
    /// </summary>
    private static readonly SortingLayer[] all = [Hud, Screens, Popups, Loading, Toasts, Ads];

    public static void Install(GameSetup setup)
    {
        setup.Resources.Add(WindowSortingDatabase.windowSortingDatabaseFolderPath, () => new WindowSortingDatabase
        {
            listWindowSortingLayerData = [.. all.Select(layer => new WindowSortingDatabase.WindowSortingLayerData(layer.Rank, layer.Name))],
        });
        setup.Resources.Add(ViewSortingDatabase.ResourcePath, () => new ViewSortingDatabase
        {
            listViewSortingLayerData = [.. all.Select(layer => new ViewSortingDatabase.ViewSortingLayerData(layer.Rank, layer.Name))],
        });
    }
}
