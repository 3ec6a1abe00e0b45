namespace Throngway.App.Tests;

/// <summary>The window resized and minimised in each phase of the first level, then closed.</summary>
public sealed class ResizeTests : IDisposable
{
    /// <summary>A phone's window, a landscape one, and one taller than the screen.</summary>
    private static readonly (int Width, int Height)[] Sizes = [(360, 640), (1280, 720), (1080, 1920)];

    private static readonly (int Width, int Height) Usual = (540, 960);


    private readonly VirtualDisplay display = new("1280x1024");
    private int minimised;

    public void Dispose() => display.Dispose();

    [Fact]
    public void EveryPhaseOutlastsResizesAndAMinimiseAndTheSaveOutlastsTheClose()
    {
        FirstLevelPlaces places = FirstLevelPlaces.Rehearse();
        using var game = new WindowedGame(display, "--seed", "1");
        Shake(game);
        game.Repeat(() => game.Click(places.Road), until: "level_start");
        Shake(game);
        game.WaitForEvent("tut_action");
        Shake(game);

        // The board is drawn afresh at each size, its buttons where the pointer finds them.
        foreach ((int width, int height) in Sizes[..2].Append(Usual))
        {
            game.Resize(width, height);
            Patience.Until(() => FirstLevelPlaces.IsBlue(game.ColourAt(places.BuyFace)), $"a blue buy button at {width}x{height}");
        }
        game.Repeat(() => game.Click(places.Buy), until: "click_button_buy_melee");
        game.Repeat(() => game.Drag(places.FirstCell, places.SecondCell), until: "merge_character");
        Shake(game);
        game.Repeat(() =>
        {
            game.Click(places.NewFighter, places.Fight);
            Shake(game);
        }, until: "\"result\":\"win\"");
        Shake(game);
        game.Repeat(() => game.Click(places.NoThanks), until: "\"placement\":\"level\"", times: 2);
        game.Close();

        game.AssertCleanExit();
        using var next = new ChildProcess(WindowedGame.Command("--data-dir", game.Data.Root, "--seed", "2"), display.Name);
        Patience.Until(() => File.ReadAllText(game.Data["analytics.jsonl"]).Contains(
            "\"property\":\"number_time_open_app\",\"value\":\"2\""), "the second start counted");
        next.Signal("TERM");
        Assert.Equal(0, next.WaitForExit());
    }

    /// <summary>Each size in turn, a minimise and a restore, and back to the usual size.</summary>
    private void Shake(WindowedGame game)
    {
        foreach ((int width, int height) in Sizes) game.Resize(width, height);
        Bounce(game);
        game.Resize(Usual.Width, Usual.Height);
    }

    private void Bounce(WindowedGame game)
    {
        game.Minimise();
        game.WaitForLog("Paused", times: ++minimised);
        game.Restore();
        game.WaitForLog("Resumed", times: minimised);
    }
}
