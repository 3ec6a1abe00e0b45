/*
 * Runs attribution, ad-tracking permission and analytics consent as separate steps of a boot flow.
 * The permission is passed on at once, while the other two steps span frames.
 */
using Tavix.AppsFlyerSystem;
using Tavix.FacebookSystem;
using Tavix.FirebaseSystem;
using Tavix.RxSystem;
using Tavix.TrackingSystem;
using Tavix.UMPSystem;

namespace BootGameSystem;

// The steps that start attribution and the social network, and hand the player's consent to analytics.

public sealed class InitAppsFlyer : BootAction
{
    private const float TimeOutSeconds = 3;

    protected override IEnumerator Timeline()
    {
        float start = TavixRx.UnscaledAppTime;
        while (true)
        {
            if (AppsFlyerManager.Instance is { } manager)
            {
                manager.Init();
                yield break;
            }
            // The manager is looked for before the time is checked, so one that is already there
            // costs no wait. Past 3 seconds the step logs and ends, and the boot goes on without
            // attribution.
            if (TavixRx.UnscaledAppTime - start > TimeOutSeconds)
            {
                Log.Error("Init AppsFlyer timeout: AppsFlyerManager Instance not exist -> please add AppsFlyerManager prefab to scene BootGame");
                yield break;
            }
            yield return null;
        }
    }
}

public sealed class SetAttForFacebook : InstantBootAction
{
    protected override void Execute() => FacebookManager.SetNecessariesForAdsTracking(BootGame.acceptATT);
}

public sealed class SetConsentForFirebase : BootAction
{
    protected override IEnumerator Timeline()
    {
        // Consent is read only after both waits, so the value sent is the one that holds then.
        yield return FirebaseManager.Initialize();
        yield return TrackingManager.wtWaitInitialized;
        FirebaseTrackingService.SetConsent(UmpStatus.HasConsent);
    }
}
