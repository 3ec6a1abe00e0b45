/*
 * Drives two views of one template: pre-show delays open and close the countdown, shows open and
 * close the cover, and an app-open show is first checked against the frame its delay ended.
 */
namespace Tavix.AdsSystem;

/// <summary>The countdown and then the cover. An app-open ad is covered only when it follows a countdown.</summary>
public sealed class ShowingAdsOverlayHybrid() : AdsOverlay<ShowingAdsOverlayHybridUI>("Showing Ads Overlay Hybrid")
{
    private const int MostFramesFromDelayToShow = 2;

    /// <summary>
    /// Far enough back that a show before any delay has ended stays uncovered: at frame 0 the gap
    /// is 999.
    /// </summary>
    private int appOpen_LastFrameEndDelayShow = -999;

    protected override void Register()
    {
        FollowDelays(seconds => UI?.delayOverlayUi.Open(seconds), () => UI?.delayOverlayUi.Close());
        FollowShows(Cover, Uncover);
        On(AdsManager.AppOpen.PhaseEvents.OnEndDelayShow, () => appOpen_LastFrameEndDelayShow = Clock.FrameCount);
        On(AdsManager.AppOpen.PhaseEvents.OnStartShow, () =>
        {
            // After a delay that ended at frame 100, a show starting at frame 102 is covered and
            // one at 103 is not.
            if (Clock.FrameCount - appOpen_LastFrameEndDelayShow <= MostFramesFromDelayToShow) Cover();
        });
        On(AdsManager.AppOpen.PhaseEvents.OnAfterShow, Uncover);
    }

    private void Cover() => UI?.overlayUi.Open();

    private void Uncover() => UI?.overlayUi.Close();
}

public sealed class ShowingAdsOverlayHybridUI : Component
{
    public ShowingAdsOverlayUI overlayUi = null!;
    public ShowingAdsDelayOverlayUI delayOverlayUi = null!;
}
