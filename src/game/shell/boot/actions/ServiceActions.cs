using Tavix.AdsSystem;
using Tavix.FirebaseSystem;
using Tavix.RemoteConfigSystem;
using Tavix.SaveGameSystem;
using Tavix.TrackingSystem;
using Tavix.Utilities;

namespace BootGameSystem;

// The steps that start a service. Each waits for the first attempt only: a service that failed retries by itself.

public sealed class LoginSaveGame : InstantBootAction
{
    protected override void Execute() => SaveGame.Login();
}

/// <summary>A new player needs no set-up: every saved value has a default.</summary>
public sealed class InitUserData : InstantBootAction
{
    protected override void Execute() { }
}

public sealed class OptimizeFrameRate : BootAction
{
    private const int SettlingFrames = 5;

    public static IReadOnlyList<int> listRefreshRate => StandardFrameRates.All;

    public static void Optimize() => FrameRateOptimizer.Optimize();

    public static double GetRefreshRate() => Application.RefreshRate;

    public static int CalculateAppropriateFrameRate(double refreshRate) => StandardFrameRates.For(refreshRate);

    protected override IEnumerator Timeline()
    {
        yield return Wait.Frames(SettlingFrames);
        Optimize();
    }
}

public sealed class InitAdsSystem : BootAction
{
    protected override IEnumerator Timeline()
    {
        yield return WaitOrGiveUp(AdsManager.Initialize(), "the ads system");
    }
}

public sealed class InitFirebase : BootAction
{
    public override WaitingType DefaultWaitingType => WaitingType.WaitToRunNextAction;

    protected override IEnumerator Timeline()
    {
        yield return WaitOrGiveUp(FirebaseManager.Initialize(), "the app platform");
    }
}

public sealed class InitTracking : BootAction
{
    public override WaitingType DefaultWaitingType => WaitingType.WaitToRunNextAction;

    protected override IEnumerator Timeline()
    {
        yield return WaitOrGiveUp(TrackingManager.Initialize(), "analytics");
    }
}

public sealed class InitRemoteConfig : BootAction
{
    /// <summary>Seconds to wait for the first fetch, after which the stored values serve.</summary>
    public float timeOut = 3;

    public override WaitingType DefaultWaitingType => WaitingType.WaitToRunNextFlow;

    protected override IEnumerator Timeline()
    {
        yield return WaitOrGiveUp(RemoteConfigManager.Initialize(), "remote configuration");
        yield return RemoteConfigManager.WaitConfigFetched(timeOut);
        Log.Info($"Game Config Id: {GameConfig.GameConfigId}");
    }
}
