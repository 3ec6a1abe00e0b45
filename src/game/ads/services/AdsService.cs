using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// One ad network: a start-up that retries by itself, and a sub-service for each format. An adapter overrides the accessors of
/// the formats that it serves.
/// </summary>
public abstract class AdsService : Component
{
    private readonly BannerAdsService_NotSupport notSupport_Banner = new();
    private readonly InterstitialAdsService_NotSupport notSupport_Interstitial = new();
    private readonly RewardedAdsService_NotSupport notSupport_Rewarded = new();
    private readonly AppOpenAdsService_NotSupport notSupport_AppOpen = new();
    private readonly MRecAdsService_NotSupport notSupport_MRec = new();
    private readonly CollapsibleBannerAdsService_NotSupport notSupport_CollapsibleBanner = new();
    private readonly NativeAdsService_NotSupport notSupport_Native = new();

    private InitializerBool? initializer;
    private List<SubAdsService>? internal_ListSubAdsService;

    public abstract string ServiceId { get; }

    public bool IsFakeService => ServiceId == AdsServiceIdDefine.Fake;

    public virtual BannerAdsService Banner => notSupport_Banner;

    public virtual InterstitialAdsService Interstitial => notSupport_Interstitial;

    public virtual RewardedAdsService Rewarded => notSupport_Rewarded;

    public virtual AppOpenAdsService AppOpen => notSupport_AppOpen;

    public virtual MRecAdsService MRec => notSupport_MRec;

    public virtual CollapsibleBannerAdsService CollapsibleBanner => notSupport_CollapsibleBanner;

    public virtual NativeAdsService Native => notSupport_Native;

    /// <summary>False once the network's object is gone or inactive: its routines have stopped, and it will not answer.</summary>
    internal bool IsRunning => this.IsAlive() && Object.IsActiveInHierarchy;

    /// <summary>The token of the current attempt. After a false answer the network tries again by itself.</summary>
    public WaitToken<bool> Initialize()
    {
        if (initializer is null)
        {
            InjectRefForAllSubAdsService();
            initializer = InitializerBool.CreateAutoReInit(this, ExecuteInitialize_OneTimeSetup, () =>
            {
                var result = new WaitToken<bool>();
                StartRoutine(Attempt(isFirst: initializer!.NumberStartInit == 1, result));
                return result;
            });
        }
        return initializer.Initialize();
    }

    public void UnInitialize() => Log.Guard(ExecuteUnInitialize);

    /// <summary>In the formats' fixed order: banner, interstitial, rewarded, app-open, MREC, collapsible banner, native.</summary>
    public List<SubAdsService> GetAllSubAdsService() =>
        internal_ListSubAdsService ??= [Banner, Interstitial, Rewarded, AppOpen, MRec, CollapsibleBanner, Native];

    public void InjectRefForAllSubAdsService()
    {
        foreach (SubAdsService subService in GetAllSubAdsService()) SubAdsService.InjectRef(subService, this);
    }

    protected sealed override void OnCreate()
    {
        InjectRefForAllSubAdsService();
        OnAwake();
    }

    protected virtual void OnAwake() { }

    /// <summary>Once, before the first attempt.</summary>
    protected abstract void ExecuteInitialize_OneTimeSetup();

    /// <summary>One attempt to start the network; true means ready.</summary>
    protected abstract WaitToken<bool> ExecuteInitialize();

    protected abstract void ExecuteUnInitialize();

    private IEnumerator Attempt(bool isFirst, WaitToken<bool> result)
    {
        // The boot waits for the first attempt, so that one must not wait for a connection.
        if (isFirst && !AdsSystemUtility.HasInternet())
        {
            result.SetResult(false);
            yield break;
        }
        if (!isFirst) yield return AdsSystemUtility.WaitUntilReachInternet(this);

        WaitToken<bool>? started = Guarded.Call(ExecuteInitialize);
        if (started != null) yield return started;
        result.SetResult(started.ResultOr(false));
    }
}
