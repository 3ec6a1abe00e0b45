using Throngway.Services;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// What the five format managers share: their one shared instance, their handlers on the mediation library's callbacks of
/// their format, taken off again when a reset lets the instance go, and the callback holder of the moment.
/// </summary>
public abstract class ORVSDKAdsFormatManager<TSelf> where TSelf : ORVSDKAdsFormatManager<TSelf>, new()
{
    private readonly List<Action> detachers = [];

    private protected ORVSDKAdsFormatManager(MediationFormat format, string prefix)
    {
        (Format, Prefix) = (format, prefix);
        Mediation = ServiceRegistry.Find<IMediation>();
    }

    /// <summary>The holder that the facade has now: a new one set between a load and its answer gets the answer.</summary>
    protected static ORVSDKDelegate? _delegate => ORVSDKManager.SharedInstance().sdkDelegate;

    private protected MediationFormat Format { get; }

    /// <summary>"[Banner] - " and so on: the start of each log line of the format.</summary>
    private protected string Prefix { get; }

    /// <summary>None when the game has no mediation library: every call to it is then skipped.</summary>
    private protected IMediation? Mediation { get; }

    public static TSelf SharedInstance() => ORVSDKSingleton<TSelf>.sharedInstance;

    /// <summary>The instance let go stops hearing the mediation library; whoever holds it may still call it.</summary>
    public static void ResetInstance()
    {
        ORVSDKSingleton<TSelf>.instance?.OnDestroy();
        ORVSDKSingleton<TSelf>.ResetInstance();
    }

    /// <summary>Takes the manager's handlers off the mediation library.</summary>
    protected virtual void OnDestroy()
    {
        foreach (Action detach in detachers) detach();
        detachers.Clear();
    }

    /// <summary>Puts a handler on the format's callbacks, and notes how to take it off.</summary>
    private protected void Attach(Action<MediationCallbacks> attach, Action<MediationCallbacks> detach)
    {
        if (Mediation?.Callbacks(Format) is not { } callbacks) return;
        attach(callbacks);
        detachers.Add(() => detach(callbacks));
    }

    /// <summary>The library may call back on a thread of its own; the managers work on the main thread only.</summary>
    private protected static void OnMainThread(Action report)
    {
        if (TavixRx.IsMainThread) report();
        else TavixRx.RunAction(report);
    }

    /// <summary>A refusal of a call before the manager is up or without an ad unit id; true when the call may go on.</summary>
    private protected bool Admit(bool initialized, string? adUnitId, string notInitialized, string emptyUnit)
    {
        if (!initialized)
        {
            ORVSDKLogger.LogWarning(Prefix + notInitialized);
            return false;
        }
        if (string.IsNullOrEmpty(adUnitId))
        {
            ORVSDKLogger.LogError(Prefix + emptyUnit);
            return false;
        }
        return Mediation is not null;
    }

    /// <summary>
    /// Raises a field of the holder and logs the report; with nobody listening it only warns. A handler's failure is not
    /// caught: it reaches the mediation library's report.
    /// </summary>
    private protected void Notify<T>(Func<ORVSDKDelegate, T?> field, Action<T> raise, string line) where T : Delegate
    {
        if (_delegate is { } holder && field(holder) is { } handlers)
        {
            raise(handlers);
            ORVSDKLogger.Log(Prefix + line);
        }
        else
        {
            ORVSDKLogger.LogWarning(Prefix + line + ", nhưng không có delegate được gán!");
        }
    }
}
