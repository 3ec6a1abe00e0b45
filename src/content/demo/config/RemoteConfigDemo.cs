using Tavix.RemoteConfigSystem;
using Tavix.RemoteConfigSystem.Demo;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The settings store worked by hand: a button for each operation, and the digit keys to read values.</summary>
internal static class RemoteConfigDemo
{
    public const string SceneName = "Remote Config Demo";

    private const float ButtonWidth = 470, ButtonHeight = 118, RowStep = 138, Column = 250, FirstRow = 820;

    public static void Build(SceneBuilder scene)
    {
        // The store starts and fetches by the buttons here, not by itself; a store that an earlier scene made is used as it is.
        if (RemoteConfigManager.Instance == null)
        {
            SceneObject store = scene.Add("Remote Config Manager");
            store.Add(new RemoteConfigManager
            {
                remoteConfigService = store.Add<FirebaseRemoteConfigService>(),
                autoInitializeOnStart = false,
                autoFetchConfigOnInitSuccess = false,
            });
        }
        RemoteConfigManager.AddDefaultConfigCollection(DemoRemoteConfigSystem.defaultConfigs);

        var demo = new DemoRemoteConfigSystem();
        scene.Add("Demo Remote Config System").Add(demo);
        KeyCommands keys = KeyCommands.Build(scene, SceneName, demo,
            (Key.Digit1, "Log \"config_type\""),
            (Key.Digit2, "Log \"enable_ask_rate\""),
            (Key.Digit3, "Log \"ko_co\""),
            (Key.Digit4, "Log \"level_enable_inter\""),
            (Key.Digit5, "Log the game's config id"),
            (Key.Digit6, "Wait 3 s for a fetch, and log whether it timed out"));

        Button Add(string text, int index) => keys.Screen.AddButton(text, index < 2 ? Palette.Green : Palette.Purple, text, textSize: 40)
            .Place(Anchor.Top, index % 2 == 0 ? -Column : Column, -FirstRow - RowStep * (index / 2), ButtonWidth, ButtonHeight);
        demo.initializeButton = Add("Initialize", 0);
        demo.fetchButton = Add("Fetch", 1);
        demo.forceFetchButton = Add("Force fetch", 2);
        demo.lockButton = Add("Lock", 3);
        demo.unlockButton = Add("Unlock", 4);
        demo.waitButton = Add("Wait", 5);
    }
}
