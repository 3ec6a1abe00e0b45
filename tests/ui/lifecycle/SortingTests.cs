/*
 * Checks the sorting order that a window's or a view's canvas gets on opening. The order is the
 * start of its band plus a place above those already open there; with these databases window band
 * 1 starts at 30 and band 3 at 80. Sorted builds the windows and Order reads the outcome. Each
 * test makes and disposes its own game, since one case needs a game without databases.
 */
using Tavix.ViewAnimSystem;
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class SortingTests
{
    [Fact]
    public void TheLastToOpenLiesOnTopOfItsBand()
    {
        using TestGame game = WithDatabases();
        (Window first, Window second, Window other) = (Sorted(1), Sorted(1), Sorted(3));
        foreach (Window window in (Window[])[first, second, other]) window.Open();
        Assert.Equal((30, 31, 80), (Order(first), Order(second), Order(other)));
        // Opening an open window again lifts it to the top, and the band closes up: second falls
        // to 30 and first takes 31, not 32.
        first.Open();
        Assert.Equal((31, 30), (Order(first), Order(second)));

        ViewAnim view = CanvasObject(null).Add(new ViewAnimInstant { sortingConfig = { useViewSorting = true, viewSortingLayerId = 1 } });
        view.Open();
        // Views are counted apart from windows, so this one gets 30 although two windows are open
        // at 30 and 31.
        Assert.Equal(30, Order(view));

        second.Object.DestroyImmediately();
        first.Open();
        Assert.Equal(30, Order(first));
    }

    [Fact]
    public void HiddenAndNestedCanvasesTakeNoPlace()
    {
        using TestGame game = WithDatabases();
        var holder = AnchoredRect.Create("Holder");
        (Window shown, Window hidden, Window closed) = (Sorted(0), Sorted(0, holder), Sorted(0));
        Window nested = Sorted(0, shown.Transform), last = Sorted(0);
        foreach (Window window in (Window[])[shown, hidden, closed, nested]) window.Open();
        holder.Object.SetActive(false);
        closed.Close();
        last.Open();
        // Closed keeps the 7 that it got as the third to open. Last gets 6, right above shown,
        // because the hidden and the closed window no longer count; nested lies inside another
        // canvas and stays at 0.
        Assert.Equal((5, 5, 7, 0, 6), (Order(shown), Order(hidden), Order(closed), Order(nested), Order(last)));
    }

    [Theory]
    [InlineData(true, "Không tìm thấy index với window sorting layer id: 9")]
    [InlineData(false, "Cannot found Window Sorting Database at path: Tavix/WindowSystem/Window Sorting Database.asset")]
    public void AMissingBandOrDatabaseIsLoggedAndSortsFromZero(bool hasDatabase, string error)
    {
        using TestGame game = hasDatabase ? WithDatabases() : new TestGame();
        (Window first, Window second) = (Sorted(9), Sorted(9));
        first.Open();
        second.Open();
        Assert.Equal([error, error], game.TakeErrors());
        // Without a band the start is 0, but places are still counted, and the window opens all
        // the same.
        Assert.Equal((0, 1, true), (Order(first), Order(second), second.IsOpened));
    }

    private static TestGame WithDatabases() => new(setup =>
    {
        setup.Resources.Add(WindowSortingDatabase.windowSortingDatabaseFolderPath, () => new WindowSortingDatabase());
        setup.Resources.Add(ViewSortingDatabase.ResourcePath, () => new ViewSortingDatabase());
    });

    private static SceneObject CanvasObject(Transform? parent) => AnchoredRect.Create("Canvas", parent).Add<Canvas>().Object;

    private static Window Sorted(int band, Transform? parent = null) =>
        CanvasObject(parent).Add(new Window { sortingConfig = { useWindowSorting = true, windowSortingLayerId = band } });

    private static int Order(Component item) => item.Require<Canvas>().SortingOrder;
}
