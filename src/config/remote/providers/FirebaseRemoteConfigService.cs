/*
 * Fetches the cloud suite's remote configuration, activates it and answers typed reads from the
 * activated values. The base class decides when a fetch may run and calls ExecuteFetchConfig,
 * which starts a routine and returns its token at once. Only a fetch that succeeds to the end
 * replaces allConfigs, so a failed one leaves the earlier values readable. Initialize goes through
 * FirebaseManager, whose app core is shared with other users.
 */
using System.Diagnostics.CodeAnalysis;
using Tavix.FirebaseSystem;
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Cloud;
using static Tavix.RemoteConfigSystem.ConfigValueTypeDefine;

namespace Tavix.RemoteConfigSystem;

/// <summary>Provides the values of the cloud suite's remote configuration. A failure there is logged, and never thrown on.</summary>
public sealed class FirebaseRemoteConfigService : RemoteConfigService
{
    /// <summary>
    /// One wait object for every poll of a pending fetch, so that polling allocates nothing new.
    /// </summary>
    private static readonly object pendingWait = Wait.RealSeconds(0.3f);

    /// <summary>How long the service may go on using values that it has fetched.</summary>
    public long expiredMinutes;

    private InitializerBool? initializer;
    /// <summary>
    /// Empty until the first activation, so that reads before it report no value instead of
    /// failing.
    /// </summary>
    private IReadOnlyDictionary<string, RemoteValue> allConfigs = new Dictionary<string, RemoteValue>();

    public override WaitToken<bool> Initialize() => SetupInitializer().Initialize();

    /// <summary>
    /// False means that the key has no remote value, that its text does not convert or that the
    /// type is not supported. The last two are logged.
    /// </summary>
    public override bool TryGetValue(string key, Type valueType, [NotNullWhen(true)] out object? value)
    {
        value = null;
        try
        {
            if (allConfigs.TryGetValue(key, out RemoteValue remote)) value = Read(remote, valueType);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Exception(new FormatException($"The remote value of '{key}' cannot be read as {valueType.Name}", exception));
        }
        return value != null;
    }

    protected override WaitToken<bool> ExecuteFetchConfig()
    {
        var token = new WaitToken<bool>();
        StartRoutine(FetchConfigTimeline(token));
        return token;
    }

    /// <summary>
    /// Types are matched exactly: a key whose default is 5 is read as an int, and one whose default
    /// is 5L as a long.
    /// </summary>
    private static object? Read(RemoteValue remote, Type valueType)
    {
        if (valueType == Bool_Type) return remote.AsBool();
        if (valueType == Int_Type) return unchecked((int)remote.AsLong());
        if (valueType == Long_Type) return remote.AsLong();
        if (valueType == Float_Type) return (float)remote.AsDouble();
        if (valueType == Double_Type) return remote.AsDouble();
        if (valueType == String_Type) return remote.Text;
        Log.Error("FirebaseRemoteConfigService not code for value type: " + valueType.Name);
        return null;
    }

    private static WaitToken<bool> InitSDK() => FirebaseManager.Initialize();

    /// <summary>
    /// Call it only for an ended task. Exception is null for a canceled task and holds the error of
    /// a faulted one, so reading it here does not throw.
    /// </summary>
    private static bool Succeeded(Task task, string canceledError)
    {
        if (task.IsCanceled) Log.Error(canceledError);
        else if (task.Exception is { } exception) Log.Exception(exception);
        return task.IsCompletedSuccessfully;
    }

    private InitializerBool SetupInitializer() => initializer ??= InitializerBool.CreateAutoReInit(this, InitSDK);

    private IEnumerator FetchConfigTimeline(WaitToken<bool> waitToken)
    {
        if (ServiceRegistry.Find<IRemoteConfig>() is { } service) yield return FetchAndActivate(service, waitToken);
        else Log.Exception(new InvalidOperationException("FirebaseRemoteConfig.DefaultInstance is null"));
        // Reached after each early exit of FetchAndActivate too. Without it the token would stay
        // unfinished, and the base class, taking the fetch as still running, would hand out that
        // same token for good.
        if (!waitToken.IsFinished) waitToken.SetResult(false);
    }

    /// <summary>Finishes the token on success alone.</summary>
    private IEnumerator FetchAndActivate(IRemoteConfig service, WaitToken<bool> waitToken)
    {
        // The age limit goes in as minutes: 720 accepts values up to 12 hours old.
        Task fetch = service.Fetch(TimeSpan.FromMinutes(expiredMinutes));
        yield return new WaitForTaskEnd(fetch);
        if (!Succeeded(fetch, "FirebaseRemoteConfigService fetchTask is canceled")) yield break;

        // The awaited task can be over while the service still reports a fetch in progress, so the
        // status is polled until it settles and only then judged.
        if (service.LastFetchStatus == FetchStatus.Pending)
        {
            Log.Info("FirebaseRemoteConfigService fetch pending by unknown another -> wait end pending");
            while (service.LastFetchStatus == FetchStatus.Pending) yield return pendingWait;
            Log.Info("FirebaseRemoteConfigService end pending -> check fetch result");
        }

        if (service.LastFetchStatus == FetchStatus.Failure)
        {
            Log.Error("FirebaseRemoteConfig fetch failed: " + service.LastFetchFailure);
            yield break;
        }

        // Fetched values do not take effect until they are activated, so ActiveValues is read
        // after this has succeeded. The values are stored before the token finishes, so whoever is
        // waiting on it finds the new ones.
        Task activation = service.Activate();
        yield return new WaitForTaskEnd(activation);
        if (!Succeeded(activation, "ActivateTask Canceled")) yield break;
        allConfigs = service.ActiveValues;
        waitToken.SetResult(true);
    }
}
