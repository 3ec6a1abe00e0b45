namespace Tavix.AdsSystem;

/// <summary>The controller of an overlay, which makes its view from a template when an event first needs it.</summary>
public abstract class AdsOverlay<TView>(string title) : ShowPhaseListener where TView : Component
{
    public TView? uiPrefab;

    private TView? ui;

    /// <summary>Null, after a log, when there is no template.</summary>
    public TView? UI
    {
        get
        {
            if (ui.IsAlive()) return ui;
            if (uiPrefab.IsAlive()) return ui = uiPrefab.Instantiate(Transform);
            Log.Error($"{title} UI prefab is empty");
            return null;
        }
    }
}

/// <summary>Covers the game while an interstitial or a rewarded ad shows.</summary>
public sealed class ShowingAdsOverlay() : AdsOverlay<ShowingAdsOverlayUI>("Showing Ads Overlay")
{
    protected override void Register() => FollowShows(() => UI?.Open(), () => UI?.Close());
}

/// <summary>Covers the game with a countdown while a full-screen ad is about to show.</summary>
public sealed class ShowingAdsDelayOverlay() : AdsOverlay<ShowingAdsDelayOverlayUI>("Notify Show Ads Delay Overlay")
{
    protected override void Register() => FollowDelays(seconds => UI?.Open(seconds), () => UI?.Close());
}
