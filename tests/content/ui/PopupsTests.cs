/*
 * Opens four popups of different kinds over one another and clicks the centre of the screen to see
 * which lies in front. Make gives each a content image with a button, which adds the popup's name
 * to clicks.
 */
using Tavix.LifeCycle;
using Tavix.ViewAnimSystem;
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace Throngway.Content.Tests;

public sealed class PopupsTests
{
    [Fact]
    public void PopupsStartClosedSpringInAndStackByLayerBeforeOrderOfOpening()
    {
        using var game = new TestGame(SortingLayers.Install);
        List<string> clicks = [];
        Window window = Make("window", (root, content) => Popups.AddWindow(root, content));
        ViewAnim view = Make("view", (root, content) => Popups.AddView(root, content));
        ViewAnim ad = Make("ad", (root, _) => Popups.AddFadingView(root, SortingLayers.Ads));
        Window loading = Make("loading", (root, _) => Popups.AddFadingWindow(root, SortingLayers.Loading));
        game.Step(3);
        game.Click(Application.ScreenSize / 2);
        // All four exist but are closed, so the click reaches none.
        Assert.Empty(clicks);

        // The ad opens first and the view last, yet the clicks must land in this same order, so
        // the layer outweighs the order of opening.
        ad.Open();
        loading.Open();
        window.Open();
        view.Open();
        // A scale above 1.05 shows the overshoot of the spring before it settles.
        game.RunUntil(() => Scale(window) > 1.05f && Scale(view) > 1.05f);
        game.RunUntil(() => window.IsOpened && view.IsOpened);
        // Closing the front one uncovers the next for the following click; the half second lets it
        // finish closing.
        foreach (Action close in (Action[])[ad.Close, loading.Close, window.Close, view.Close])
        {
            game.Click(Application.ScreenSize / 2);
            close();
            game.Run(0.5);
        }
        game.Click(Application.ScreenSize / 2);
        Assert.Equal(["ad", "loading", "window", "view"], clicks);

        T Make<T>(string name, Func<AnchoredRect, AnchoredRect, T> add) where T : Openable
        {
            var root = AnchoredRect.Template(name);
            AnchoredRect content = root.AddChild("Content").Stretch();
            content.Add<Image>();
            T copy = add(root, content).Instantiate();
            copy.Transform.Find("Content")!.Object.Add<Button>().OnClick.Add(() => clicks.Add(name));
            return copy;
        }
    }

    private static float Scale(Openable item) => item.Transform.Find("Content")!.LocalScale.X;
}
