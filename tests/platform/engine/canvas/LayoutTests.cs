/*
 * Checks the boxes that row, column and grid layouts and the two fitters give to their children or
 * themselves. Sizes are set in canvas units, while ScreenRect is in pixels, two units to a pixel
 * here, with y counted from the bottom. The layout runs in a frame step or, where a test needs it
 * at once, through CanvasLayout.Rebuild.
 */
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// At width 420 the padding leaves 390 units, and two children with the spacing take 230. Keep
    /// and Preferred centre them with 160 / 2 = 80 before the first: (10 + 80) / 2 = 45 pixels.
    /// Expand gives 80 more to each child. At width 160 there are 100 units for a preferred 200, so
    /// 60 and 140 shrink to 30 and 70.
    /// </summary>
    [Theory]
    [InlineData(ChildSizing.Keep, 420, 45, 50, 110, 50)]
    [InlineData(ChildSizing.Preferred, 420, 45, 30, 90, 70)]
    [InlineData(ChildSizing.Expand, 420, 5, 70, 90, 110)]
    [InlineData(ChildSizing.Expand, 160, 5, 15, 35, 35)]
    public void ARowSharesItsWidth(ChildSizing sizing, float width, float firstX, float firstWidth, float secondX, float secondWidth)
    {
        AnchoredRect row = Screen.AddChild("Row").Dock(Anchor.BottomLeft, 0, 0, width, 200);
        row.Add(new RowLayout { Padding = new Vector4(10, 0, 20, 40), Spacing = 30, ChildWidths = sizing, Alignment = Anchor.Top });
        AnchoredRect first = row.AddChild("First").Add(new LayoutItem { PreferredWidth = 60 }).Area;
        // Neither this child nor the ignored one may take width or a second spacing, or the x of
        // the second box would shift.
        row.AddChild("Hidden").Object.SetActive(false);
        row.AddChild("Ignored").Add(new LayoutItem { Ignore = true });
        AnchoredRect second = row.AddChild("Second").Add(new LayoutItem { PreferredWidth = 140 }).Area;

        Game.Step();

        AssertBox(new Rect(firstX, 30, firstWidth, 50), first.ScreenRect);
        AssertBox(new Rect(secondX, 30, secondWidth, 50), second.ScreenRect);
    }

    [Fact]
    public void NestedFittersSettleInOneRebuildAndFollowRemovals()
    {
        AnchoredRect column = Screen.AddChild("Column").Dock(Anchor.TopLeft, 0, 0, 400, 0);
        column.Add(new ColumnLayout { Spacing = 10, Alignment = Anchor.TopLeft });
        column.Add(new ContentFitter { FitHeight = true });
        AnchoredRect grid = column.AddChild("Grid"), footer = column.AddChild("Footer");
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(80, 60), Spacing = new Vector2(20) });
        grid.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        AnchoredRect[] cells = [grid.AddChild("A"), grid.AddChild("B"), grid.AddChild("C")];

        CanvasLayout.Rebuild(column);

        // Three cells make two rows: 60 + 20 + 60 = 140. With the spacing of 10 and the footer's
        // 100 that is 250, so the column must be measured after the grid has its new height.
        Assert.Equal(new Vector2(400, 250), column.Size);
        AssertBox(new Rect(50, 930, 40, 30), cells[1].ScreenRect);
        AssertBox(new Rect(0, 890, 40, 30), cells[2].ScreenRect);

        // Two cells fit in one row of 60, so the footer moves up to 70 units, or 35 pixels, below
        // the top: 960 - 35 - 50 = 875.
        cells[0].Object.Destroy();
        Game.Step();

        AssertBox(new Rect(0, 875, 50, 50), footer.ScreenRect);
    }

    /// <summary>
    /// The parent is 1080 by 1920. At a ratio of 2, fitting takes its width, 1080 / 2 = 540 high,
    /// and covering takes its height, 1920 * 2 = 3840 wide.
    /// </summary>
    [Theory]
    [InlineData(false, 1080, 540)]
    [InlineData(true, 3840, 1920)]
    public void AnAspectFitterFitsOrCoversItsParent(bool cover, float width, float height)
    {
        AnchoredRect picture = Screen.AddChild("Picture").Add(new AspectFitter { AspectRatio = 2, CoverParent = cover }).Area;
        Game.Step();
        Near.Equal(new Vector2(width, height), picture.Size);
    }
}
