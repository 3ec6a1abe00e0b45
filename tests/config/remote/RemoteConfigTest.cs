using Tavix.RemoteConfigSystem;
using Tavix.RxSystem;
using Tavix.SaveGameSystem;
using Throngway.Engine.Storage;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace Throngway.Config.Tests;

/// <summary>A game with the offline services and the game's keys. The store is placed by the test.</summary>
public abstract class RemoteConfigTest : IDisposable
{
    /// <summary>
    /// Each of the four served values differs from its default, so a test can tell where an answer
    /// came from: gift_level_start is 3 here and 8 by default. The 0 also has to be read as false.
    /// </summary>
    private const string SettingsJson = """
        {
          "save": { "masterPassword": "master", "iv": "vector" },
          "remoteConfig": { "game_config_id": "spring", "gift_level_start": 3, "multi_inter": true, "enable_merge_sfx": 0 }
        }
        """;

    protected readonly TestGame game = new(setup =>
    {
        setup.Settings = Settings.Load(SettingsJson);
        SaveGameSetup.Install(setup);
        OfflineServices.Install(setup);
        RemoteConfigSetup.Install(setup);
    });

    protected static OfflineCloudCore Core => ServiceRegistry.Get<OfflineCloudCore>();

    protected static OfflineRemoteConfig Remote => ServiceRegistry.Get<OfflineRemoteConfig>();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The mode is set before the step that starts the fetch. In the answering mode the fetched
    /// values are in place on return.
    /// </summary>
    protected RemoteConfigManager StartStore(StandInMode remote = StandInMode.Answer)
    {
        Remote.Mode = remote;
        var store = new SceneObject("Store");
        RemoteConfigManager manager = store.Add(new RemoteConfigManager { remoteConfigService = store.Add<FirebaseRemoteConfigService>() });
        game.Step();
        return manager;
    }

    /// <summary>
    /// Counts only from this call on, so changes made while the store started are left out when it
    /// is called after StartStore.
    /// </summary>
    protected static Func<int> CountChanges()
    {
        int changes = 0;
        RemoteConfigManager.Events.OnConfigChanged.Subscribe(() => changes++);
        return () => changes;
    }

    /// <summary>The errors since the last call are these, each given by a piece of its text.</summary>
    protected void AssertErrors(params string[] pieces) =>
        Assert.Collection(game.TakeErrors(), [.. pieces.Select<string, Action<string>>(piece => error => Assert.Contains(piece, error))]);
}
