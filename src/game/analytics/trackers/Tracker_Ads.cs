/*
 * Listens to the ads system and turns a few of its events into analytics. Once the ads manager
 * exists, the tracker subscribes a static handler to each event it follows, with itself as the
 * owner of the subscription. Paid impressions go straight on as an event, while interstitial and
 * rewarded displays raise a counter in TrackingDI.Ads and then refresh the matching user property.
 * The other handlers are subscribed but do nothing.
 */
using Tavix.AdsSystem;
using Tavix.RxSystem;

/// <summary>Reports paid impressions, and counts the interstitial and rewarded ads that reach the screen.</summary>
public sealed class Tracker_Ads : Component
{
    /// <summary>
    /// InitEventUntilDestroy reads AdsManager's members directly, so it is handed over as a
    /// callback instead of being run here, where the manager may not exist yet.
    /// </summary>
    protected override void OnCreate() => AdsManager.OnHasInstance(InitEventUntilDestroy);

    /// <summary>
    /// Run this once per tracker, since nothing here checks for subscriptions made earlier.
    /// </summary>
    public void InitEventUntilDestroy()
    {
        // The handlers are static, so the second argument serves only to tie the subscription to
        // this component's life.
        AdsManager.Events.OnAdsPaid.SubscribeUntilDestroy(OnAdsPaid, this);

        InterstitialAdsManager interstitial = AdsManager.Interstitial;
        interstitial.Events.OnLoaded.SubscribeUntilDestroy(Interstitial_OnLoaded, this);
        interstitial.Events.OnLoadFailed.SubscribeUntilDestroy(Interstitial_OnLoadFailed, this);
        interstitial.PhaseEvents.OnAfterValidate.SubscribeUntilDestroy(Interstitial_OnAfterValidate, this);
        interstitial.Events.OnDisplayed.SubscribeUntilDestroy(Interstitial_OnDisplayed, this);

        RewardedAdsManager rewarded = AdsManager.Rewarded;
        rewarded.Events.OnLoaded.SubscribeUntilDestroy(Rewarded_OnLoaded, this);
        rewarded.Events.OnLoadFailed.SubscribeUntilDestroy(Rewarded_OnLoadFailed, this);
        rewarded.PhaseEvents.OnAfterValidate.SubscribeUntilDestroy(Rewarded_OnAfterValidate, this);
        rewarded.Events.OnDisplayed.SubscribeUntilDestroy(Rewarded_OnDisplayed, this);
        rewarded.PhaseEvents.OnAfterShow.SubscribeUntilDestroy(Rewarded_OnAfterShow, this);

        AdsManager.AppOpen.Events.OnDisplayed.SubscribeUntilDestroy(AppOpenAds_OnDisplayed, this);
        AdsManager.Banner.Events.OnDisplayed.SubscribeUntilDestroy(Banner_OnDisplayed, this);
        AdsManager.MRec.Events.OnDisplayed.SubscribeUntilDestroy(MRec_OnDisplayed, this);
        // Native is the one format followed through OnAfterShow alone; the others have an
        // OnDisplayed subscription.
        AdsManager.Native.PhaseEvents.OnAfterShow.SubscribeUntilDestroy(Native_OnAfterShow, this);
        AdsManager.CollapsibleBanner.Events.OnDisplayed.SubscribeUntilDestroy(CollapsibleBanner_OnDisplayed, this);
    }

    /// <summary>
    /// Leaves both display counters alone, so paid impressions and displayed ads are separate
    /// figures.
    /// </summary>
    public static void OnAdsPaid(OnAdsPaidData data) => TrackingEvent.Ads.AdImpression(data);

    public static void Interstitial_OnDisplayed(OnAdsDisplayedData data)
    {
        // The count goes up before the property call, which is passed no number: after a fourth
        // ad, anything it reads from TrackingDI.Ads is already 4.
        TrackingDI.Ads.NumberInterDisplayed++;
        TrackingUserProperty.Ads.SetNumberInterDisplayed();
    }

    public static void Rewarded_OnDisplayed(OnAdsDisplayedData data)
    {
        // Counted when the ad appears, not when it ends: Rewarded_OnAfterShow changes nothing, so
        // an ad that is closed early still counts.
        TrackingDI.Ads.NumberRewardedDisplayed++;
        TrackingUserProperty.Ads.SetNumberRewardedDisplayed();
    }

    // The other moments in the life of an ad have no analytics event.
    public static void Interstitial_OnLoaded(OnAdsLoadedData data) { }

    public static void Interstitial_OnLoadFailed(OnAdsLoadFailedData data) { }

    public static void Interstitial_OnAfterValidate(OnAfterValidateAdsData data) { }

    public static void Rewarded_OnLoaded(OnAdsLoadedData data) { }

    public static void Rewarded_OnLoadFailed(OnAdsLoadFailedData data) { }

    public static void Rewarded_OnAfterValidate(OnAfterValidateAdsData data) { }

    public static void Rewarded_OnAfterShow(OnAfterShowRewardedData data) { }

    public static void AppOpenAds_OnDisplayed(OnAdsDisplayedData data) { }

    public static void Banner_OnDisplayed(OnPanelDisplayedData data) { }

    public static void MRec_OnDisplayed(OnPanelDisplayedData data) { }

    public static void Native_OnAfterShow(OnAfterShowNativeData data) { }

    public static void CollapsibleBanner_OnDisplayed(OnPanelDisplayedData data) { }
}
