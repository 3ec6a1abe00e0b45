using Tavix.LogSystem;

namespace Tavix.AdsSystem;

/// <summary>The game's entry to one ad format.</summary>
[Authored]
public abstract class SubAdsManager
{
    private static readonly Color refusalColor = new(1, 0, 0, 1);

    /// <summary>Whether the format takes part in <see cref="AdsManager.PreloadAllAds"/>.</summary>
    public bool preloadAllAds = true;

    /// <summary>Asked in order before every show, up to the first that refuses.</summary>
    public List<AdsCondition?> listCondition = [];

    private readonly SharedPass wtPreloadAllAds = new();

    public AdsManager AdsManager { get; private set; } = null!;

    /// <summary>Of the last show that reached its start.</summary>
    public AdsParameters? LastParameters { get; private protected set; }

    public abstract AdsFormat AdsFormat { get; }

    public static void InjectRef(SubAdsManager subManager, AdsManager manager) => subManager.AdsManager = manager;

    /// <summary>A call during a pass joins it.</summary>
    public WaitToken PreloadAllAds() => PreloadPass().Token();

    public bool IsEnoughConditionShow() => IsEnoughConditionShow(listCondition);

    public bool IsEnoughConditionShow(IReadOnlyList<AdsCondition?>? conditions) =>
        Internal_IsEnoughConditionShow(conditions, isCalledByShow: false, parameters: null, logRefusal: false);

    /// <summary>Every frame, once the system has started.</summary>
    protected internal virtual void OnUpdate() { }

    protected abstract Routine ExecutePreloadAllAds();

    /// <summary>The pass that the ads manager's own pass waits for, without a token.</summary>
    internal SharedPass PreloadPass() => wtPreloadAllAds.StartOrJoin(this, static manager => manager.ExecutePreloadAllAds());

    private protected static void LogRefusal(string reason) => QLogger.Log(reason, refusalColor);

    /// <summary>A condition that throws has refused.</summary>
    private protected bool Internal_IsEnoughConditionShow(
        IReadOnlyList<AdsCondition?>? conditions, bool isCalledByShow, AdsParameters? parameters, bool logRefusal)
    {
        if (conditions is not { Count: > 0 }) return true;
        var caller = new CallerData(parameters) { isCalledByShow = isCalledByShow };
        foreach (AdsCondition? condition in conditions)
        {
            if (!condition.IsAlive()) QLogger.LogError("There is null interstitial condition in the list");
            else if (!Guarded.Call(() => condition.CanShow(caller)))
            {
                if (logRefusal) LogRefusal($"Not enough condition to show {AdsFormat}: {condition.Name}");
                return false;
            }
        }
        return true;
    }
}
