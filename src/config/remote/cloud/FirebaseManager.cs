/*
 * Brings up the cloud suite's app core behind one shared initializer, so that several services can
 * ask for it without starting it twice. Initialize spawns the manager if needed and returns a
 * token; a routine then checks the suite's dependencies, takes the default app and gives the token
 * its result. App stays null until that has worked, so callers wait for a true result before they
 * use it.
 */
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace Tavix.FirebaseSystem;

/// <summary>Starts the cloud suite's app core once for all its users, and tries again after each failure.</summary>
public sealed class FirebaseManager : Singleton_AutoSpawn_Persistent<FirebaseManager>
{
    public const string ObjectName = "Firebase Manager";

    private const string CheckName = "FirebaseManager CheckAndFixDependenciesAsync";

    private InitializerBool? initializer;

    static FirebaseManager() => ProcessState.OnReset(() => App = null);

    /// <summary>Null until a start has succeeded.</summary>
    public static CloudApp? App { get; set; }

    /// <summary>
    /// A null instance or an initializer not yet created simply answers false.
    /// </summary>
    public static bool IsInitialized => instance?.initializer is { IsInitialized: true };

    /// <summary>The token of the running or next attempt, which all callers share.</summary>
    public static WaitToken<bool> Initialize() => Instance.SetupInitializer().Initialize();

    protected override FirebaseManager CreateInstance() => new SceneObject(ObjectName).Add<FirebaseManager>();

    private static IEnumerator InitTimeline(ICloudCore core, WaitToken<bool> token)
    {
        Log.Info("Firebase Manager start init");
        Task<CloudAvailability> check = core.CheckDependencies();
        // The routine is suspended until the task has ended in any way, so the checks that follow
        // never block on it.
        yield return new WaitForTaskEnd(check);
        // The app is taken only if the check passed. Either way the token gets a result, so those
        // waiting on it learn of a failure as well.
        token.SetResult(IsAvailable(check) && TakeApp(core));
    }

    /// <summary>
    /// The order of the tests matters: reading Result of a canceled or faulted task throws, so both
    /// cases are ruled out first.
    /// </summary>
    private static bool IsAvailable(Task<CloudAvailability> check)
    {
        if (check.IsCanceled) Log.Error($"{CheckName} task is canceled");
        else if (check.IsFaulted) Log.Error($"{CheckName} task is faulted: {check.Exception?.Message ?? "unknown error message"}");
        else if (check.Result != CloudAvailability.Available) Log.Error($"{CheckName} is not available: {check.Result}");
        else return true;
        return false;
    }

    private static bool TakeApp(ICloudCore core)
    {
        // An exception from DefaultApp is logged and turned into false; if it escaped, the routine
        // would end before the token had its result.
        try
        {
            App = core.DefaultApp;
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidOperationException("Firebase Manager init failed: create firebase app failed", exception));
            return false;
        }

        Log.Info("Firebase Manager init success");
        return true;
    }

    private InitializerBool SetupInitializer() => initializer ??= InitializerBool.CreateAutoReInit(this, InitFirebaseManager);

    private WaitToken<bool> InitFirebaseManager()
    {
        // Returned while the check may still be running; InitTimeline sets its result later.
        var token = new WaitToken<bool>();
        StartRoutine(InitTimeline(ServiceRegistry.Get<ICloudCore>(), token));
        return token;
    }
}
