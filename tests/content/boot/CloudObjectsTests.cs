/*
 * Checks that the objects CloudObjects adds to a scene deliver the player's remote settings to
 * GameConfig and still answer a forced fetch after another scene has been loaded.
 */
using Tavix.RemoteConfigSystem;
using Throngway.Engine.Storage;

namespace Throngway.Content.Tests;

public sealed class CloudObjectsTests
{
    [Fact]
    public void TheyServeThePlayersSettingAndOutliveTheirScene()
    {
        using var game = new TestGame(setup =>
        {
            GameContent.Install(setup);
            setup.Settings = Settings.Load(GameContent.ShippedSettings).With("""{ "remoteConfig": { "gift_level_start": 2 } }""");
            setup.Scenes[setup.FirstScene = "Cloud"] = CloudObjects.AddTo;
            setup.Scenes["Next"] = _ => { };
        });
        game.RunUntil(() => GameConfig.giftLevelStart == 2);

        Scenes.Load("Next");
        game.Step(5);

        // Result blocks while no frame is stepped, so the fetch must complete without one.
        Assert.True(RemoteConfigManager.ForceFetchConfig().Result);
    }
}
