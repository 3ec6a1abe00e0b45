/*
 * Plays the shipped "Ads Demo" scene by clicking its buttons by name, and judges the outcome by
 * the log lines the demo writes and by the state of its views. Each test starts on the page that
 * is open at the start, and goes to others through their tabs. Taking the log also empties it, so
 * an assertion sees only what was logged since the last take.
 */
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Throngway.Content;
using Throngway.Content.Kit;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class AdsDemoTests : IDisposable
{
    /// <summary>
    /// The end of the log lines that belong to a show asked for by the demo; appended to the
    /// expected text, it also checks that place and reason came through.
    /// </summary>
    private const string Asked = " - where: scene_test - reason: show_linh_tinh";

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the ads or the log of another.
    /// </summary>
    private readonly TestGame game = ShippedGame.StartIn("Ads Demo");

    public AdsDemoTests()
    {
        game.RunUntil(() => AdsManager.IsInitialized);
        // Gives the ads time to load before the first click; the log of the start is then thrown
        // away.
        game.Run(12);
        game.TakeLog(LogLevel.Info);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFullScreenAdCanBeShownAndFailedAndTheConditionCanRefuseIt()
    {
        Click("Show any");
        game.RunUntil(() => FakeFullScreenAdsUI.Instance!.IsOpening);
        game.Click(FakeFullScreenAdsUI.Instance!.buttonFail);
        game.Run(0.5);
        Assert.Contains(game.TakeErrors(), line => line.StartsWith("Inter_OnDisplayFailed - placementName: default - IsFake: True" + Asked));
        Assert.Contains("Inter_OnAfterShow - showResult: Failed - placementName: default - IsFake: True" + Asked, Info());

        // Switches the demo's condition, so the next show is refused in validation and no view has
        // to be waited for.
        Click("Allow");
        Click("Show \"default\"");
        Assert.Contains("CallerData: isCalledByShow: True" + Asked, Info());
        Assert.Contains(game.TakeErrors(), line => line == "Inter_OnAfterValidate - validateResult: NotEnoughCondition" + Asked);
    }

    [Fact]
    public void EveryPanelFormatCanBeShownAndHidden()
    {
        // The log names the format by another word than the tab does in the last pair.
        foreach ((string tab, string word) in new[] { ("Banner", "Banner"), ("MRec", "MRec"), ("Collapsible", "CollapsibleBanner") })
        {
            Click(tab);
            Click("Show any");
            // Longer than the roughly two seconds that a fake panel takes to load.
            game.Run(2.2);
            Assert.Contains($"Show {word} With Any Placement: Success", Info());
            Click("Hide all");
            Assert.Contains($"{word}_OnClosed - placementName: default - serviceId: fake - IsFake: True" + Asked, Info());
        }
    }

    [Fact]
    public void TheNativePageFillsItsCardWithAnAd()
    {
        Click("Native");
        NativePanel panel = World.Find<NativePanel>()!;
        game.RunUntil(() => panel.canvasGroup!.Alpha == 1, 0.6);
        Assert.Equal("Fake Headline", panel.textHeadline!.Text);
        Assert.Contains("Show Native Ads Success", Info());
    }

    [Fact]
    public void EveryTabNameIsShownAtItsFullSize()
    {
        // These buttons are looked up whether active or not, so a tab's name must be unique in the
        // whole scene.
        foreach (string tab in new[] { "Inter", "Rewarded", "AppOpen", "Banner", "MRec", "Collapsible", "Native" })
        {
            Label caption = World.FindAll<Button>().Single(button => button.Name == tab).Caption;
            Assert.True(caption.PreferredSize.X < caption.Area.Size.X, $"'{tab}' is narrowed to {caption.Area.Size.X}");
        }
    }

    private List<string> Info() => game.TakeLog(LogLevel.Info);

    /// <summary>
    /// Pages repeat names such as "Show any", so only the button on the active page counts; none or
    /// several make Single throw.
    /// </summary>
    private void Click(string name) => game.Click(World.FindAll<Button>().Single(button => button.Name == name && button.Object.IsActiveInHierarchy));
}
