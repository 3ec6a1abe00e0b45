namespace Tavix.AdsSystem;

/// <summary>A format whose ads are loaded ahead and shown once each: it finds a ready one among the networks, and replaces it.</summary>
public abstract class SingleUseAdsManager : SubAdsManager
{
    /// <summary>When set, it chooses the network and the placement.</summary>
    public AdsSelector? adsSelector;

    public TimePoint LastTimeStartShow { get; } = new();

    public TimePoint LastTimeEndShow { get; } = new();

    /// <summary>The end of the last show that did not fail, from which capping counts.</summary>
    public TimePoint LastTimeEndShowSuccess { get; } = new();

    private protected virtual int FramesBeforeReload => 3;

    public bool IsReady(string placementName)
    {
        foreach (AdsService? service in AdsManager.ListAdsService)
            if (service.IsAlive() && SubServiceOf(service).IsReady(placementName)) return true;
        return false;
    }

    public bool IsAnyReady()
    {
        foreach (AdsService? service in AdsManager.ListAdsService)
            if (service.IsAlive() && SubServiceOf(service).IsAnyReady()) return true;
        return false;
    }

    /// <summary>
    /// The first ready ad, by network and then by placement; a blank name stands for any placement. Whatever is passed over
    /// on the way is asked to load.
    /// </summary>
    public SuitableAdsData? SelectAdsReadyOrLoadIfNot(string? placementName)
    {
        string? wanted = string.IsNullOrWhiteSpace(placementName) ? null : placementName;
        if (adsSelector.IsAlive())
            return wanted is null ? adsSelector.SelectAdsReadyOrLoadIfNot() : adsSelector.SelectAdsReadyOrLoadIfNot(wanted);

        foreach (AdsService service in AdsManager.Networks)
        {
            SubAdsService_FullScreen subService = SubServiceOf(service);
            foreach (string name in subService.GetListPlacementName().Distinct())
            {
                if (wanted != null && name != wanted) continue;
                if (subService.IsReady(name)) return new SuitableAdsData(service, name);
                subService.LoadIfNotReady(name);
            }
        }
        return null;
    }

    protected sealed override Routine ExecutePreloadAllAds() => AdsManager.StartRoutine(PreloadNetworks());

    private protected abstract SubAdsService_FullScreen SubServiceOf(AdsService service);

    /// <summary>The selection of a show, for which a failure or a choice without a network is no choice.</summary>
    private protected SuitableAdsData? Choose(string? placementName)
    {
        if (Guarded.Call(() => SelectAdsReadyOrLoadIfNot(placementName)) is { } choice && choice.adsService.IsAlive()) return choice;
        LogRefusal("No suitable ads");
        return null;
    }

    private protected void RecordStartOfShow(AdsParameters? parameters)
    {
        LastTimeStartShow.Record();
        LastParameters = parameters;
    }

    private protected void RecordEndOfShow(bool isSuccess)
    {
        LastTimeEndShow.Record();
        if (isSuccess) LastTimeEndShowSuccess.Record();
    }

    private protected IEnumerator Reload(SuitableAdsData shown)
    {
        yield return Wait.Frames(FramesBeforeReload);
        AdsSystemUtility.RunActionDelayFrameAndUnscaledAppTime(AdsConst.delayTimeLoadAfterEndShow, () =>
        {
            if (shown.adsService.IsAlive()) SubServiceOf(shown.adsService).LoadIfNotReady(shown.placementName);
        });
    }

    // By index, without a query, for a pass that runs every few seconds; each network is looked at when its turn comes.
    private IEnumerator PreloadNetworks()
    {
        List<AdsService?> services = AdsManager.ListAdsService;
        for (int i = 0; i < services.Count; i++)
        {
            if (services[i] is not { } service || !service.IsAlive()) continue;
            yield return SubServiceOf(service).PreloadPass();
            yield return null;
        }
    }
}
