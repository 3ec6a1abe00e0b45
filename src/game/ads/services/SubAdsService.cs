using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>The part of a network that serves one format. It owns the format's placements.</summary>
[Authored]
public abstract class SubAdsService
{
    /// <summary>The placements that this build uses.</summary>
    public List<AdsPlacement>? listPlacementAndroid = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listPlacementIos = [AdsPlacement.CreateDefault("")];

    // A preload pass runs every few seconds, and only one at a time: the next one takes over its names and its wait.
    private List<string>? passNames;
    private WaitForSecondsUnscaledAppTime? passSpacing;

    public AdsService AdsService { get; private set; } = null!;

    public abstract AdsFormat AdsFormat { get; }

    public IReadOnlyList<AdsPlacement> ListPlacement => (IReadOnlyList<AdsPlacement>?)listPlacementAndroid ?? [];

    public static void InjectRef(SubAdsService subService, AdsService service) => subService.AdsService = service;

    public List<string> GetListPlacementName() => [.. ListPlacement.Select(placement => placement.name)];


    public bool AddPlacement(string name, string key)
    {
        if (listPlacementAndroid is null) return false;
        if (FindPlacement(name) != null)
        {
            AdsLogger.CannotAdsPlacementBecauseExist(AdsService.ServiceId, AdsFormat, name);
            return false;
        }
        listPlacementAndroid.Add(new AdsPlacement(name, key));
        return true;
    }

    /// <summary>Removes every placement of that name.</summary>
    public bool RemovePlacement(string name) => listPlacementAndroid?.RemoveAll(placement => placement.name == name) > 0;

    public void ClearListPlacement() => listPlacementAndroid?.Clear();

    /// <summary>The placement names as they are when a preload pass starts, and the wait that it makes after each load.</summary>
    private protected (List<string> Names, WaitForSecondsUnscaledAppTime Spacing) StartPreloadPass()
    {
        List<string> names = passNames ??= [];
        names.Clear();
        if (listPlacementAndroid != null)
            foreach (AdsPlacement placement in listPlacementAndroid) names.Add(placement.name);
        passSpacing ??= new(AdsConst.spacingTimePreload_AdsPlacement);
        passSpacing.Reset();
        return (names, passSpacing);
    }

    internal AdsPlacement? FindPlacement(string name)
    {
        if (listPlacementAndroid is null) return null;
        foreach (AdsPlacement placement in listPlacementAndroid)
            if (placement.name == name) return placement;
        return null;
    }
}
