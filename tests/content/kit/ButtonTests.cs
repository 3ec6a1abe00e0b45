/*
 * Drives the kit's buttons in a running game through pointer input and reads back positions,
 * greying, hits and sounds. Each test builds its widgets with Show, which returns the counterpart
 * from an instantiated copy of the screen. The game begins in an empty scene, so that the test's
 * own widgets are what the pointer meets.
 */
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly TestGame game = new(setup =>
    {
        GameContent.Install(setup);
        setup.Scenes[setup.FirstScene = "Empty"] = _ => { };
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_lifts_under_the_pointer_sinks_when_pressed_and_clicks_aloud()
    {
        Button button = Show(screen => screen.AddButton("Go", Palette.Green, "Go"));
        Vector2 center = TestGame.CenterOf(button);
        // The caption's height tells the button's state: above rest while hovered, below it while
        // pressed.
        float rest = button.Caption.Area.ScreenCenter.Y;

        // A release with nothing pressed only puts the pointer over the button.
        game.Release(center);
        game.RunUntil(() => button.Caption.Area.ScreenCenter.Y > rest + 1);
        game.Press(center);
        game.RunUntil(() => button.Caption.Area.ScreenCenter.Y < rest - 4);
        game.Release(center);
        // Moving the pointer away ends the hover; otherwise the caption would stay lifted and not
        // come back to rest.
        game.Release(Vector2.Zero);
        game.RunUntil(() => button.Caption.Area.ScreenCenter.Y == rest);

        Assert.Equal(["Click"], game.Host.TakeSounds());
    }

    [Fact]
    public void A_button_that_is_switched_off_is_grey_and_still_until_it_is_switched_on()
    {
        Button button = Show(screen => screen.AddAdButton("Claim", "Claim", Icons.Coin));
        float rest = button.Face.ScreenCenter.Y;

        button.Interactable = false;
        game.Press(TestGame.CenterOf(button));
        game.Run(0.2);
        Assert.Equal(rest, button.Face.ScreenCenter.Y);
        Assert.All(button.GetAllInChildren<Image>(), image => Assert.True(image.Greyed));

        button.Interactable = true;
        game.Step();
        Assert.All(button.GetAllInChildren<Image>(), image => Assert.False(image.Greyed));
    }

    [Fact]
    public void Only_buttons_and_the_dimmer_stop_the_pointer_and_each_is_one_hit()
    {
        Image dimmer = Show(screen =>
        {
            Image dimmer = screen.AddDimmer();
            AnchoredRect body = screen.AddPopup("Title", closable: true).Body;
            // Wells, cards, rays, texts and bars are piled up so that the hit lists would show any
            // of them that caught the pointer.
            body.AddWell("Well").AddCard("Card").AddRays("Rays").AddText("Text", "Text");
            body.AddProgressBar("Bar", Anchor.Center, 0, 0, 400);
            body.AddAdButton("Ad", "Claim", Icons.Coin).At(0, -300);
            return dimmer;
        });
        List<Button> buttons = dimmer.Transform.Root.GetAllInChildren<Button>();

        Assert.Equal(2, buttons.Count);
        Assert.Equal(["Dimmer"], HitsAt(dimmer));
        // The front hit comes first, and the button's own face, caption and icon must not appear
        // beside it.
        Assert.All(buttons, button => Assert.Equal([button.Name, "Dimmer"], HitsAt(button)));
    }

    [Fact]
    public void A_caption_that_outgrows_its_button_stays_inside_and_clear_of_the_icon()
    {
        Button button = Show(screen => screen.AddButton("Buy", Palette.Blue, "5", Icons.Coin).Place(0, 0, 300, 160));

        button.Caption.SetNumber(999_999_999);
        game.Step();

        Rect face = button.Face.ScreenRect, icon = button.Face.Find("Icon")!.Object.Area.ScreenRect, text = button.Caption.Area.ScreenRect;
        // Listed from left to right as they should lie, so sorting must change nothing; edges that
        // touch still pass.
        float[] edges = [face.Min.X, icon.Min.X, icon.Max.X, text.Min.X, text.Max.X, face.Max.X];
        Assert.Equal(edges.Order(), edges);
    }

    private static IEnumerable<string> HitsAt(Component element)
    {
        List<Graphic> hits = [];
        CanvasRaycast.All(TestGame.CenterOf(element), hits);
        return hits.Select(hit => hit.Name);
    }

    // Shows a copy, so that the parts must have followed it.
    private T Show<T>(Func<AnchoredRect, T> build) where T : Component
    {
        AnchoredRect screen = Widgets.Screen("Screen");
        // The name is the only link from the built component to its counterpart in the copy, so
        // Find must be able to reach it by that name.
        string name = build(screen).Name;
        T shown = screen.Instantiate().Find(name)!.Require<T>();
        game.Step(2);
        return shown;
    }
}
