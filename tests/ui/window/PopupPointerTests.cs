using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class PopupPointerTests
{
    [Fact]
    public void AnOpenPopupBlocksTheClicksBeneathItUntilItHasClosed()
    {
        using var game = new TestGame(setup =>
        {
            setup.Resources.Add(WindowSortingDatabase.windowSortingDatabaseFolderPath, () => new WindowSortingDatabase());
            setup.Resources.Add("Window/popup", Popup);
        });
        int clicks = 0;
        Button beneath = AddButton(AnchoredRect.Create("Screen").Add<Canvas>().Area, -200);
        beneath.OnClick.Add(() => clicks++);

        Window popup = WindowManager.OpenWindow("popup")!;
        game.Click(beneath);
        game.RunUntil(() => popup.IsOpened);
        game.Click(beneath);
        Assert.Equal(0, clicks);

        game.Click(popup.GetInChildren<Button>()!);
        game.RunUntil(() => popup.IsClosed);
        game.Click(beneath);
        Assert.Equal(1, clicks);
    }

    private static Window Popup()
    {
        AnchoredRect root = AnchoredRect.Template("Popup").Add<Canvas>().Area;
        root.AddChild("Dimmer").Stretch().Add<Image>();
        WindowAnim fade = root.Add(new WindowAnimTweenFade { canvasGroup = root.Add<CanvasGroup>() });
        Window window = root.Add(new Window { windowAnim = fade, sortingConfig = { useWindowSorting = true } });
        AddButton(root, 200).OnClick.AddAuthored(window.Close);
        return window;
    }

    private static Button AddButton(AnchoredRect parent, float y) =>
        parent.AddChild("Button").Place(0, y, 200, 100).Add<Image>().Object.Add<Button>();
}
