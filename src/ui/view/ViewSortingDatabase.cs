/*
 * Supplies the sorting bands of views to the shared database code: the overrides expose the
 * authored list and capacity. ViewAnim asks it for a band's starting order when bringing a canvas
 * to the front.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

public sealed class ViewSortingDatabase() : SortingDatabase<ViewSortingDatabase, ViewSortingDatabase.ViewSortingLayerData>("view")
{
    public const string ResourcePath = "Tavix/ViewAnimSystem/View Sorting Database";

    public int activeViewCapacityPerLayer = DefaultCapacity;
    public List<ViewSortingLayerData> listViewSortingLayerData = DefaultBands();

    /// <summary>Without the asset it logs an error and answers null.</summary>
    public static ViewSortingDatabase? Instance => Load(ResourcePath, "View Sorting Database");

    private protected override List<ViewSortingLayerData> Bands => listViewSortingLayerData;

    private protected override int Capacity => activeViewCapacityPerLayer;

    public sealed class ViewSortingLayerData() : SortingBand
    {
        /// <summary>
        /// Chains to the parameterless constructor, then sets the id and name.
        /// </summary>
        public ViewSortingLayerData(int id, string name) : this() => (this.id, this.name) = (id, name);
    }
}
