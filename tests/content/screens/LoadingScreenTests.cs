/*
 * Runs transitions with a loading screen placed in the first scene and with the one that
 * SceneTransitioner.Default supplies when none was placed. Boot installs the content and starts a
 * game whose first scene the test builds itself, next to a second scene to load.
 */
using Tavix.SceneTransitionerSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content.Tests;

public sealed class LoadingScreenTests
{
    private const string First = "First", Next = "Next";

    [Fact]
    public void The_screen_placed_in_the_first_scene_is_the_default_and_its_load_closes_it_quickly()
    {
        SceneTransitioner placed = null!;
        using TestGame game = Boot(scene => placed = LoadingScreen.PlaceOpen(scene));
        // Boot has already built the scene, so placed is set, and the screen must be open before
        // any step.
        Assert.True(placed.Window.IsOpened);
        Assert.Equal(1, placed.Window.Require<CanvasGroup>().Alpha);
        Assert.Same(placed, SceneTransitioner.Default);

        placed.LoadSceneAsync(Next);
        game.RunUntil(() => placed.Window.IsClosed, limitSeconds: 0.7);
        Assert.Equal(Next, Scenes.ActiveName);
    }

    [Fact]
    public void The_packaged_screen_stops_clicks_only_during_a_run_and_serves_again()
    {
        int clicks = 0;
        Button button = null!;
        using TestGame game = Boot(scene =>
        {
            AnchoredRect screen = Widgets.Screen("Screen");
            button = screen.AddChild("Button").Add<Image>().Area.Add<Button>();
            button.OnClick.Add(() => clicks++);
            scene.Add(screen.Object);
        });
        for (int run = 0; run < 2; run++)
        {
            SceneTransitioner loading = SceneTransitioner.Default!;
            loading.LoadAction("Work", null);
            // Progress must start from 0 in the second run too, not from where the first ended.
            Assert.Equal(0, loading.GetAnimateProgressUI());
            game.RunUntil(() => loading.Window.IsOpened);
            game.Click(button);
            // The open screen swallows the click, so the count stays at 0 in the first run and at
            // 1 in the second.
            Assert.Equal(run, clicks);

            game.RunUntil(() => !loading.IsInLoadingProcess, limitSeconds: 1);
            game.Click(button);
            Assert.Equal(run + 1, clicks);
        }
    }

    private static TestGame Boot(Action<SceneBuilder> first) => new(setup =>
    {
        GameContent.Install(setup);
        (setup.Scenes[First], setup.Scenes[Next], setup.FirstScene) = (first, scene => scene.Add("Ground"), First);
    });
}
