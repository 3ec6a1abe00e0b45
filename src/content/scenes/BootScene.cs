using BootGameSystem;

namespace Throngway.Content.GameScenes;

/// <summary>The loading screen, the services, and the order in which they start.</summary>
public static class BootScene
{
    public const string Name = "BootGame";

    public static void Build(SceneBuilder scene)
    {
        ServiceObjects.AddIfMissing(scene);
        SceneObject driver = scene.Add("Boot Game");
        BootGame boot = driver.Add(new BootGame { sceneTransitioner = LoadingScreen.PlaceOpen(scene) });

        boot.startFlow.listBootAction =
        [
            Step<TrackingStartLoad>(),
            Step<ShowSceneTransitioner>(WaitingType.WaitToRunNextAction),
            Step<RunProgressFake>(),
            Step<OptimizeFrameRate>(),
            Step<LoginSaveGame>(),
            Step<InitUserData>(),
            Step<IncreaseNumberOfTimeOpenGame>(),
        ];
        boot.withPolicyFlow.listBootAction =
        [
            // Holds nothing: the publisher's network asks again for what it asked before the SDK was up.
            Step<InitBrivoSdk>(),
            // The app-open step begins with the ads system up, so that it spends no poll waiting for it; and it holds the boot,
            // so that the first level comes after its ad, or after its budget when no ad is ready in time.
            Step<InitAdsSystem>(WaitingType.WaitToRunNextAction),
            Step<ShowAOA>(WaitingType.WaitToRunNextFlow),
        ];
        boot.withoutPolicyFlow.listBootAction =
        [
            Step<InitFirebase>(WaitingType.WaitToRunNextAction),
            Step<InitRemoteConfig>(WaitingType.WaitToRunNextFlow),
            Step<InitTracking>(WaitingType.WaitToRunNextAction),
            Step<SetConsentForFirebase>(),
            Step<InitAppsFlyer>(),
            Step<SetAttForFacebook>(),
        ];
        boot.endFlow.listBootAction =
        [
            Step<StopProgressFake>(),
            Step<TrackingEndLoad>(),
            Step<LoadToGame>(),
        ];

        // On the driver's object, so that they last exactly as long as the boot. A step given no waiting type holds nothing.
        T Step<T>(WaitingType waiting = WaitingType.None) where T : BootAction, new() => driver.Add(new T { waitingType = waiting });
    }
}
