/*
 * Starts the ad network's SDK and offers one sub-service for each format it overrides. One-time
 * setup settles test mode: the saved choice is read first, and if the mode is on, the sub-services
 * get sample units in place of their placements. Initialization hands every caller the same token
 * while a start is under way or has succeeded. A routine configures the network, waits for its
 * callback through two shared fields, and resolves the token by the state of the core adapter.
 */
using Tavix.RxSystem;
using Tavix.SaveGameSystem;
using Throngway.Services;
using Throngway.Services.Ads;

namespace Tavix.AdsSystem.AdsServices.Admob;

/// <summary>
/// The ad network that serves its own ads. Its test mode, kept in the save, runs every placement on the network's sample
/// units from the next start of the game.
/// </summary>
public sealed class AdmobAdsService : AdsService
{
    public const string interstitialAdUnitTest = "ca-app-pub-3940256099942544/1033173712";
    public const string rewardedAdUnitTest = "ca-app-pub-3940256099942544/5224354917";
    public const string bannerAdUnitTest = "ca-app-pub-3940256099942544/6300978111";
    public const string appOpenAdUnitTest = "ca-app-pub-3940256099942544/9257395921";
    public const string nativeAdUnitTest = "ca-app-pub-3940256099942544/2247696110";
    /// <summary>
    /// A medium rectangle is a banner view of another size, so it takes the banner's unit.
    /// </summary>
    public const string mRecAdUnitTest = bannerAdUnitTest;
    public const string collapsibleBannerAdUnitTest = "ca-app-pub-3940256099942544/2014213617";

    public bool enableTestMode;
    public TagForChildDirectedTreatment tagForChildDirectedTreatment = TagForChildDirectedTreatment.Unspecified;
    public AdmobBannerAdsService banner = new();
    public AdmobInterstitialAdsService interstitial = new();
    public AdmobRewardedAdsService rewarded = new();
    public AdmobAppOpenAdsService appOpen = new();
    public AdmobMRecAdsService mRec = new();
    public AdmobCollapsibleBannerAdsService collapsibleBanner = new();

    /// <summary>
    /// Kept after a successful start, so that later calls get the finished token; a failed start
    /// clears it.
    /// </summary>
    private WaitToken<bool>? wtInitSdk;

    // Written by the network's thread before the flag; read on the main thread after it.
    private IReadOnlyDictionary<string, AdapterStatus>? initStatus;
    /// <summary>
    /// Volatile, so the main thread that sees true also sees the status stored before it.
    /// </summary>
    private volatile bool hasInitResult;

    /// <summary>
    /// The numbers are written to the save, so changing them changes the meaning of existing saves.
    /// Unknown is 0, the default read when nothing is stored.
    /// </summary>
    public enum TestModeState { Unknown = 0, Enable = 1, Disable = 2 }

    public override string ServiceId => AdsServiceIdDefine.Admob;

    public bool EnableTestMode => enableTestMode;

    public override AdmobBannerAdsService Banner => banner;

    public override AdmobInterstitialAdsService Interstitial => interstitial;

    public override AdmobRewardedAdsService Rewarded => rewarded;

    public override AdmobAppOpenAdsService AppOpen => appOpen;

    public override AdmobMRecAdsService MRec => mRec;

    public override AdmobCollapsibleBannerAdsService CollapsibleBanner => collapsibleBanner;

    private static SGNode TestModeNode => SaveGame.Default["admob"]!["test_mode_state"]!;

    /// <summary>
    /// Touches only the flag and the save: the placements already in the lists keep their units.
    /// </summary>
    public void EnableTestModeAndSave()
    {
        enableTestMode = true;
        TestModeNode.SetInt((int)TestModeState.Enable);
    }

    /// <summary>
    /// Stores Disable and not Unknown, because Unknown would let a preset enableTestMode of true
    /// win at the next load.
    /// </summary>
    public void DisableTestModeAndSave()
    {
        enableTestMode = false;
        TestModeNode.SetInt((int)TestModeState.Disable);
    }

    protected override void ExecuteInitialize_OneTimeSetup()
    {
        // Must come first: the next call decides by the flag that this one may change.
        LoadTestModeStateSaved();
        ApplyTestModeIfEnable();
    }

    protected override WaitToken<bool> ExecuteInitialize()
    {
        try
        {
            return InitSdk();
        }
        catch (Exception exception)
        {
            // The caller still gets a finished token, with false, and not an exception.
            Log.Exception(exception);
            return WaitToken<bool>.CreateHasResulted(false);
        }
    }

    protected override void ExecuteUnInitialize() { }

    private void LoadTestModeStateSaved()
    {
        int saved = TestModeNode.GetInt(0);
        // A saved 0 keeps the preset flag, 1 turns it on, and 2 turns it off.
        if (saved != (int)TestModeState.Unknown) enableTestMode = saved == (int)TestModeState.Enable;
    }

    private void ApplyTestModeIfEnable()
    {
        if (!enableTestMode) return;
        foreach ((SubAdsService subService, string unit) in (ReadOnlySpan<(SubAdsService, string)>)
        [
            (Interstitial, interstitialAdUnitTest), (Rewarded, rewardedAdUnitTest), (Banner, bannerAdUnitTest), (AppOpen, appOpenAdUnitTest),
            (Native, nativeAdUnitTest), (MRec, mRecAdUnitTest), (CollapsibleBanner, collapsibleBannerAdUnitTest),
        ])
        {
            // Clearing first leaves the sample unit as the only placement, under the default name.
            subService.ClearListPlacement();
            subService.AddPlacement(AdsPlacement.defaultName, unit);
        }
    }

    private WaitToken<bool> InitSdk()
    {
        if (wtInitSdk != null) return wtInitSdk;
        // The local still holds the token for the return if the routine fails at once and clears
        // the field.
        var token = wtInitSdk = new WaitToken<bool>();
        StartRoutine(InitSdkTimeline(token));
        return token;
    }

    private IEnumerator InitSdkTimeline(WaitToken<bool> token)
    {
        IAdNetwork network = ServiceRegistry.Get<IAdNetwork>();
        network.SetPauseAppWhileInBackground(true);
        network.SetRequestConfiguration(new AdRequestConfiguration(tagForChildDirectedTreatment));
        (initStatus, hasInitResult) = (null, false);
        // The two fields were reset just above, so a second attempt cannot take the first one's
        // answer. The callback only stores; the loop below picks the answer up on a later step of
        // the routine.
        network.Initialize(status =>
        {
            initStatus = status;
            hasInitResult = true;
        });
        while (!hasInitResult) yield return null;
        HandleAfterInitSdk(token, initStatus!);
    }

    private void HandleAfterInitSdk(WaitToken<bool> token, IReadOnlyDictionary<string, AdapterStatus> status)
    {
        const string core = IAdNetwork.CoreAdapterClassName;
        // Only the core adapter decides: another adapter that is not ready does not fail the
        // start.
        if (status.TryGetValue(core, out AdapterStatus? entry) && entry.State == AdapterState.Ready)
        {
            token.SetResult(true);
            return;
        }
        Log.Error(entry is null ? $"Admob init failed because {core} empty" : $"Admob init failed because {core} not ready");
        token.SetResult(false);
        // Lets the next call start again; the comparison spares a newer token.
        if (wtInitSdk == token) wtInitSdk = null;
    }
}
