using Tavix.AdsSystem;
using Tavix.RemoteConfigSystem;

namespace BootGameSystem;

/// <summary>
/// Shows an app-open ad while the game starts, but only when all that it needs is ready within <see cref="timeOut"/>: a
/// connection, the ads system, the remote configuration, the show conditions and a ready ad. A flow that waits for this step
/// holds the boot behind the ad.
/// </summary>
public sealed class ShowAOA : BootAction
{
    private const float ShareForAdsSystem = 0.25f, ShareForConfiguration = 0.75f;
    private const float AdsSystemPollSeconds = 0.5f, ReadyPollSeconds = 0.1f;

    /// <summary>Seconds of real time for the whole step, the ad's own time apart.</summary>
    public float timeOut = 7;

    protected override IEnumerator Timeline()
    {
        if (!AdsSystemUtility.HasInternet()) yield break;
        float startTime = Clock.RealTime;
        yield return StartRoutine(WaitAdsManager(timeOut * ShareForAdsSystem));
        if (AdsManager.Instance is null || !AdsManager.IsInitialized) yield break;
        yield return RemoteConfigManager.WaitConfigFetched(timeOut * ShareForConfiguration);
        if (!AdsManager.AppOpen.IsEnoughConditionShow()) yield break;

        var poll = Wait.RealSeconds(ReadyPollSeconds);
        while (!AdsManager.AppOpen.IsAnyReady())
        {
            if (Clock.RealTime - startTime > timeOut)
            {
                Log.Info("Show AOA when boot game: timeout");
                Log.Info("show AOA xong");
                yield break;
            }
            yield return poll;
        }
        yield return AdsManager.AppOpen.Show("boot_game", "boot_game");
        Log.Info("show AOA xong");
    }

    public IEnumerator WaitAdsManager(float waitTimeOut)
    {
        float start = Clock.RealTime;
        var poll = Wait.RealSeconds(AdsSystemPollSeconds);
        while (!(AdsManager.Instance != null && AdsManager.IsInitialized) && Clock.RealTime - start <= waitTimeOut) yield return poll;
    }
}
