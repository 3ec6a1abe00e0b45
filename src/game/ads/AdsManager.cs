using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// The root of the ads system: it holds the networks and the format managers, starts the networks and keeps their ads loaded.
/// The format managers and the service list need the instance, so reach them after <see cref="WaitHasInstance"/>.
/// </summary>
public sealed partial class AdsManager : Singleton_ManualSpawn_Persistent<AdsManager>
{
    // A resume this soon after an ad is the return from that ad.
    private const int ResumeFromAdsFrames = 30;

    /// <summary>The networks, in order of priority. Empty entries are skipped.</summary>
    public List<AdsService?> listAdsService = [];
    public bool autoInitializeOnStart = true;

    /// <summary>Seconds of unscaled application time from the end of one preload pass to the start of the next.</summary>
    public float preloadAdsInterval = 10;

    public BannerAdsManager banner = new();
    public InterstitialAdsManager interstitial = new();
    public RewardedAdsManager rewarded = new();
    public AppOpenAdsManager appOpen = new();
    public MRecAdsManager mRec = new();
    public CollapsibleBannerAdsManager collapsibleBanner = new();
    public NativeAdsManager native = new();

    private List<SubAdsManager>? internal_ListSubAdsManager;

    public static AdsManagerEvents Events { get; } = new();

    public static List<AdsService?> ListAdsService => Required.listAdsService;

    public static BannerAdsManager Banner => Required.banner;

    public static InterstitialAdsManager Interstitial => Required.interstitial;

    public static RewardedAdsManager Rewarded => Required.rewarded;

    public static AppOpenAdsManager AppOpen => Required.appOpen;

    public static MRecAdsManager MRec => Required.mRec;

    public static CollapsibleBannerAdsManager CollapsibleBanner => Required.collapsibleBanner;

    public static NativeAdsManager Native => Required.native;

    public static float CurrentRealTime => Clock.RealTime;

    /// <summary>The clock of capping and preloading, which stands still while the application is paused.</summary>
    public static float CurrentUnscaledAppTime => TavixRx.UnscaledAppTime;

    public static int CurrentFrame => Clock.FrameCount;

    /// <summary>The service list without its empty entries.</summary>
    internal static IEnumerable<AdsService> Networks => ListAdsService.OfType<AdsService>().Where(service => service.IsAlive());

    public static AdsService? GetAdsService(string serviceId) => Networks.FirstOrDefault(service => service.ServiceId == serviceId);

    public static T? GetAdsService<T>() where T : AdsService => Networks.OfType<T>().FirstOrDefault();

    /// <exception cref="InvalidCastException">The first service with that id is of another class.</exception>
    public static T? GetAdsService<T>(string serviceId) where T : AdsService => (T?)GetAdsService(serviceId);

    public static bool AnyFullScreenAdsShowing() => Interstitial.IsShowing || Rewarded.IsShowing || AppOpen.IsShowing;

    public static bool IsApplicationResumeFromFullScreenAds() =>
        AnyFullScreenAdsShowing() || HasJustEnded(Interstitial) || HasJustEnded(Rewarded) || HasJustEnded(AppOpen);

    /// <summary>The parameters of the format's last show that reached its start.</summary>
    public static AdsParameters? GetLastAdsParameters(AdsFormat format)
    {
        if (Instance is null) return null;
        foreach (SubAdsManager manager in Instance.GetAllSubAdsManager())
            if (manager.AdsFormat == format) return manager.LastParameters;
        Log.Error($"Not support ads format: {format}");
        return null;
    }

    /// <summary>In the formats' fixed order: banner, interstitial, rewarded, app-open, MREC, collapsible banner, native.</summary>
    public List<SubAdsManager> GetAllSubAdsManager() =>
        internal_ListSubAdsManager ??= [banner, interstitial, rewarded, appOpen, mRec, collapsibleBanner, native];

    public void InjectRefForAllSubAdsManager()
    {
        foreach (SubAdsManager manager in GetAllSubAdsManager()) SubAdsManager.InjectRef(manager, this);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized) return;
        foreach (SubAdsManager manager in GetAllSubAdsManager()) manager.OnUpdate();
    }

    private static bool HasJustEnded(SubAdsManager_FullScreen manager) =>
        CurrentFrame - manager.LastTimeEndShowSuccess.Frame < ResumeFromAdsFrames;
}
