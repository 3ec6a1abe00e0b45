/*
 * Lets a window opt into canvas sorting and picks the band it sorts in.
 */
namespace Tavix.WindowSystem;

[Authored]
public sealed class WindowSortingConfig
{
    public bool useWindowSorting;
    public int windowSortingLayerId;

    public bool UseWindowSorting => useWindowSorting;

    public int WindowSortingLayerId => windowSortingLayerId;
}
