/*
 * Runs native ad shows against the scripted network and checks their results, their phases, the
 * filling of a layout or panel and the recovery from a failed set-up. The constructor subscribes
 * to the phases before each test body, so the recorded events start with the first request. A
 * refusal finishes its token at once, while an ad that is found is shown during a game step, which
 * is why the tests step before they read a success.
 */
using Tavix.AdsSystem;
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class NativeAdsTests : ScriptedAdsTest
{
    private readonly List<string> events = [];

    public NativeAdsTests()
    {
        NativePhaseEvents phases = AdsManager.Native.PhaseEvents;
        phases.OnStartValidate.Subscribe(_ => events.Add("validate"));
        // A refusal names no placement, so the trailing space is trimmed off.
        phases.OnAfterValidate.Subscribe(data => events.Add($"{data.validateResult} {data.adsPlacementNameWillShow}".TrimEnd()));
        phases.OnStartShow.Subscribe(_ => events.Add("start"));
        phases.OnAfterShow.Subscribe(data => events.Add($"after {data.showResult} {data.Where}"));
    }

    [Fact]
    public void AShownAdFillsTheLayoutAndIsReplacedAboutThreeSecondsLater()
    {
        network.Native.Load("default");
        var layout = new NativeLayout();
        WaitToken<ShowNativeResult> show = AdsManager.Native.Show(layout, "menu", "spot");
        game.Step();

        Assert.Equal(ShowNativeResult.Success, show.Result);
        Assert.Equal("Headline", layout.textHeadline.content);
        Assert.Equal(["validate", "Success default", "start", "after Success menu"], events);
        Assert.Equal("menu", AdsManager.GetLastAdsParameters(AdsFormat.Native)!.Where);
        // The shown ad is used up and not offered again. Its replacement is ready between 3 and
        // 3.5 s later.
        game.Run(3);
        Assert.False(AdsManager.Native.IsAnyReady());
        game.Run(0.5);
        Assert.True(AdsManager.Native.IsAnyReady());
    }

    [Fact]
    public void TwoRequestsForOneAdInAFrameGiveItToTheFirstAndLoadAnotherForTheSecond()
    {
        network.Native.Load("default");
        // Set after the first load, so later loads stay unanswered. The second request then has
        // nothing to show, and the count of two is the first load plus the one made for it.
        network.LoadsNative = _ => { };
        WaitToken<ShowNativeResult> first = AdsManager.Native.Show(new NativeLayout());
        WaitToken<ShowNativeResult> second = AdsManager.Native.Show(new NativeLayout());
        game.Step();
        Assert.Equal((ShowNativeResult.Success, ShowNativeResult.NoAdsServiceReady), (first.Result, second.Result));
        Assert.Equal(2, network.Count("Load default"));
    }

    // Without the mend, a native cell whose set-up threw was loaded all the same.
    [Fact]
    public void ACellWhoseSetUpThrewHasFailedAndTheNextLoadReplacesIt()
    {
        network.ThrowsIn = "Init";
        network.Native.Load("default");
        AssertErrors("Init broke");
        Assert.False(network.Native.IsReady("default"));
        Assert.Equal(0, network.Count("Load default"));

        network.ThrowsIn = null;
        network.Native.Load("default");
        Assert.True(network.Native.IsReady("default"));
    }

    [Fact]
    public void ANetworkWithoutNativeAdsNeverServesOne()
    {
        // Removes the scripted network, so the one without native ads is alone in being asked.
        manager.listAdsService.Clear();
        AddNetwork("plain", hasNative: false);
        Assert.Equal(ShowNativeResult.NoAdsServiceReady, AdsManager.Native.Show(new NativeLayout()).Result);
        Assert.Equal(["validate", "NoAdsServiceReady"], events);
    }

    // Without the mend, a panel without its main picture broke the show.
    [Fact]
    public void APanelWithoutAMainPictureShowsTheRestAndStaysHiddenUntilAnAdIsIn()
    {
        SceneObject spot = new("Spot");
        // Stays inactive while the panel is put together, so that enabling it finds the fields
        // already assigned.
        spot.SetActive(false);
        var group = spot.Add<CanvasGroup>();
        Label headline = spot.AddChild("Headline").Add<Label>();
        Label rating = spot.AddChild("Rating").Add<Label>();
        var panel = spot.Add(new NativePanel { canvasGroup = group, textHeadline = headline, textStarRating = rating, autoShowOnEnable = false });
        spot.SetActive(true);

        // Nothing was loaded beforehand, so the panel is still transparent after the first Show.
        // One step later a second Show leaves alpha at 1 and the headline filled in, with the main
        // picture still unassigned.
        panel.Show();
        Assert.Equal(0, group.Alpha);
        game.Step();
        panel.Show();
        Assert.Equal((1f, "Headline"), (group.Alpha, headline.Text));
        Assert.False(panel.isShowing);
        AssertErrors();
    }
}
