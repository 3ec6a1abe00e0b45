/*
 * Holds the sorting bands and a capacity for them as authored data, and hands both to the shared
 * base through overrides. A window asks Instance for the start order of its band before it comes
 * to the front.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

public sealed class WindowSortingDatabase() : SortingDatabase<WindowSortingDatabase, WindowSortingDatabase.WindowSortingLayerData>("window")
{
    public const string windowSortingDatabaseFolderPath = "Tavix/WindowSystem/Window Sorting Database";
    public const string windowSortingDatabaseAssetPath = windowSortingDatabaseFolderPath + ".asset";

    public int activeWindowCapacityPerLayer = DefaultCapacity;
    public List<WindowSortingLayerData> listWindowSortingLayerData = DefaultBands();

    /// <summary>Without the asset it logs an error and answers null.</summary>
    public static WindowSortingDatabase? Instance => Load(windowSortingDatabaseFolderPath, "Window Sorting Database");

    private protected override List<WindowSortingLayerData> Bands => listWindowSortingLayerData;

    private protected override int Capacity => activeWindowCapacityPerLayer;

    public sealed class WindowSortingLayerData() : SortingBand
    {
        /// <summary>
        /// A class with a primary constructor requires the chaining to this(); id and name are
        /// inherited.
        /// </summary>
        public WindowSortingLayerData(int id, string name) : this() => (this.id, this.name) = (id, name);
    }
}
