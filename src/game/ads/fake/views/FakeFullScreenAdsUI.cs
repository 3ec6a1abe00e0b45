/*
 * Serves interstitial and rewarded cells with one shared view. Open clears the last result and
 * dresses the view for the kind of ad, a button records its result and closes it, and the
 * FakeFullScreenShow polling IsOpening then reads Outcome.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>Stands for an interstitial or a rewarded ad. Its buttons decide how the ad ends.</summary>
public sealed class FakeFullScreenAdsUI : Singleton_AutoSpawn<FakeFullScreenAdsUI>, IFakeAdsView
{
    public const string TemplatePath = FakeAdsViews.Folder + "Fake Full Screen Ads UI";

    public Button buttonSkip = null!;
    public Button buttonFinish = null!;
    public Button buttonFail = null!;
    public Label textTitleAds = null!;

    /// <summary>The pictures and words that promise a reward, and those that take their place when there is none.</summary>
    public SceneObject[] withReward = [], withoutReward = [];

    public bool IsOpening { get; set; }

    public bool IsSkip { get; set; }

    public bool IsFinish { get; set; }

    public bool IsFail { get; set; }

    public FakeAdsOutcome Outcome =>
        IsSkip ? FakeAdsOutcome.Skipped : IsFinish ? FakeAdsOutcome.Finished : IsFail ? FakeAdsOutcome.Failed : FakeAdsOutcome.None;

    public void Open(string title, bool offersReward = false)
    {
        (IsOpening, IsSkip, IsFinish, IsFail) = (true, false, false, false);
        textTitleAds.Text = title;
        // Both lists are set on each opening, because an interstitial may follow a rewarded ad on
        // the same instance.
        foreach (SceneObject part in withReward) part.SetActive(offersReward);
        foreach (SceneObject part in withoutReward) part.SetActive(!offersReward);
        Object.SetActive(true);
    }

    /// <summary>
    /// Also called by the show when it is aborted; no flag is set then, so Outcome stays None.
    /// </summary>
    public void Close()
    {
        IsOpening = false;
        Object.SetActive(false);
    }

    protected override void SingletonAwake()
    {
        buttonSkip.OnClick.Add(() => { IsSkip = true; Close(); });
        // Only a rewarded cell treats this differently from a skip; an interstitial is displayed
        // and closed either way.
        buttonFinish.OnClick.Add(() => { IsFinish = true; Close(); });
        buttonFail.OnClick.Add(() => { IsFail = true; Close(); });
    }

    /// <summary>
    /// Ends the polling of a show whose view is destroyed; with no button pressed, that show is
    /// reported as failed.
    /// </summary>
    protected override void SingletonOnDestroy() => IsOpening = false;

    protected override FakeFullScreenAdsUI? CreateInstance() =>
        FakeAdsViews.Create<FakeFullScreenAdsUI>(TemplatePath, $"Cannot found AdsFullScreenFakeUI at path: Resources/{TemplatePath}");
}
