/*
 * Starts the mediation library and offers its five formats as sub-services. One-time setup
 * subscribes to paid events, and uninitializing removes them. A start sets key and consent, then
 * waits for the library's event; a coroutine on the main side settles consent and sound before it
 * resolves the shared token. A failed start drops that token, so that a later call can try again.
 */
using Tavix.RxSystem;
using Tavix.UMPSystem;
using Throngway.Services;
using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

/// <summary>
/// The mediation library as a network. It starts with the player's stored consent and reports every paid impression that the
/// library announces, whichever caller loaded the ad.
/// </summary>
public sealed class AppLovinAdsService : AdsService
{
    /// <summary>
    /// The two consent dialog states in which CheckAndAskGDPR acts; other values leave the consent
    /// as it was set before the start.
    /// </summary>
    private const int ConsentNotDetermined = 0, ConsentApplies = 1;

    public string sdkKey = "";
    public bool muteAdsAudio;
    public AppLovinBannerAdsService banner = new();
    public AppLovinInterstitialAdsService interstitial = new();
    public AppLovinRewardedAdsService rewarded = new();
    public AppLovinAppOpenAdsService appOpen = new();
    public AppLovinMRecAdsService mRec = new();

    private readonly MediationPaidEvents paidEvents = new();
    /// <summary>
    /// Null before the first start and after a failed one; otherwise shared by all callers of
    /// InitSdk.
    /// </summary>
    private WaitToken<AppLovinInitResultData>? wtInitSdk;

    public override string ServiceId => AdsServiceIdDefine.AppLovin;

    public override AppLovinBannerAdsService Banner => banner;

    public override AppLovinInterstitialAdsService Interstitial => interstitial;

    public override AppLovinRewardedAdsService Rewarded => rewarded;

    public override AppLovinAppOpenAdsService AppOpen => appOpen;

    public override AppLovinMRecAdsService MRec => mRec;

    private static IMediation Sdk => ServiceRegistry.Get<IMediation>();

    protected override void ExecuteInitialize_OneTimeSetup() => RegisterMaxSdkPaidEvent();

    protected override WaitToken<bool> ExecuteInitialize()
    {
        var result = new WaitToken<bool>();
        // Reduces the detailed result to a bool; a token that finishes without a result counts as
        // a failure.
        InitSdk().OnFinish(started => result.SetResult(started.HasResulted && started.Result.isSuccess));
        return result;
    }

    protected override void ExecuteUnInitialize()
    {
        // Needed when the library has not answered yet; after an answer the handler is already
        // gone.
        Sdk.SdkInitialized -= OnSdkInitialized;
        UnRegisterMaxSdkPaidEvent();
    }

    private void RegisterMaxSdkPaidEvent() => paidEvents.Register();

    private void UnRegisterMaxSdkPaidEvent() => paidEvents.UnRegister();

    private WaitToken<AppLovinInitResultData> InitSdk()
    {
        if (wtInitSdk != null) return wtInitSdk;
        // Set before the start, because the handler of the library's answer resolves the token
        // through this field.
        wtInitSdk = new WaitToken<AppLovinInitResultData>();
        ExecuteInitSdk();
        return wtInitSdk;
    }

    private void ExecuteInitSdk()
    {
        IMediation sdk = Sdk;
        // Subscribed before InitializeSdk, so that an early answer is not missed.
        sdk.SdkInitialized += OnSdkInitialized;
        sdk.SetSdkKey(sdkKey);
        sdk.SetHasUserConsent(UmpStatus.HasConsent);
        sdk.SetDoNotSell(false);
        sdk.InitializeSdk();
    }

    private void OnSdkInitialized(MediationConfiguration configuration) =>
        TavixRx.RunAction(() => TavixRx.RunCoroutine(HandleAfterSdkInitialized(configuration)));

    private IEnumerator HandleAfterSdkInitialized(MediationConfiguration configuration)
    {
        // Without this a second attempt would subscribe the handler twice and handle one answer
        // twice.
        Sdk.SdkInitialized -= OnSdkInitialized;
        // Consent is settled before callers learn of the start and can load ads.
        yield return TavixRx.RunCoroutine(CheckAndAskGDPR(configuration));
        Sdk.SetMuted(muteAdsAudio);
        var result = new AppLovinInitResultData(configuration.IsSuccessfullyInitialized, configuration);
        WaitToken<AppLovinInitResultData>? token = wtInitSdk;
        // Cleared before the token is resolved, so a listener that retries at once gets a new
        // start and not this failed token.
        if (!result.isSuccess) wtInitSdk = null;
        token?.SetResult(result);
    }

    private static IEnumerator CheckAndAskGDPR(MediationConfiguration configuration)
    {
        // State 0 or 1 goes on to the consent step; a state of 2 ends here without the extra frame
        // below.
        if (configuration.ConsentDialogState is not (ConsentNotDetermined or ConsentApplies)) yield break;
        // Where the law applies or may apply, the library is told of consent, but never over a refusal the player gave.
        if (!UmpStatus.HasStoredRefusal) Sdk.SetHasUserConsent(true);
        yield return null;
    }
}
