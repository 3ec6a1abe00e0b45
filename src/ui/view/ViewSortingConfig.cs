/*
 * Holds a view's choice of whether to sort and in which band.
 */
namespace Tavix.ViewAnimSystem;

[Authored]
public sealed class ViewSortingConfig
{
    public bool useViewSorting;
    public int viewSortingLayerId;

    public bool UseViewSorting => useViewSorting;

    public int ViewSortingLayerId => viewSortingLayerId;
}
