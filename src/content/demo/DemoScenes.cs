using Tavix.SaveGameSystem;
using Throngway.Engine.Hosting;

namespace Throngway.Content;

/// <summary>Scenes that show one part of the game by itself. They save in a database of their own, never in the player's.</summary>
public static class DemoScenes
{
    private const string DatabaseId = "demo";

    /// <summary>Comes before any feature whose start-up hook reads the save.</summary>
    public static void Install(GameSetup setup)
    {
        Add(setup, UiDemo.SceneName, UiDemo.Build);
        Add(setup, AdsDemo.SceneName, AdsDemo.Build);
        Add(setup, AnalyticsDemo.SceneName, AnalyticsDemo.Build);
        Add(setup, SdkExampleDemo.SceneName, SdkExampleDemo.Build);

        Add(setup, InitializerDemo.SceneName, InitializerDemo.Build);
        Add(setup, ReactiveDemo.SceneName, ReactiveDemo.Build);
        Add(setup, LoggerDemo.SceneName, LoggerDemo.Build);

        Add(setup, SaveTestDemo.SceneName, SaveTestDemo.Build);
        Add(setup, CloudSaveDemo.SceneName, CloudSaveDemo.Build);
        Add(setup, DataTableDemo.SceneName, DataTableDemo.Build);
        Add(setup, RemoteConfigDemo.SceneName, RemoteConfigDemo.Build);
        Add(setup, CloudSuiteDemo.SceneName, CloudSuiteDemo.Build);
    }

    private static void Add(GameSetup setup, string name, Action<SceneBuilder> build)
    {
        setup.BeforeFirstScene.Add(() =>
        {
            if (setup.FirstScene == name) UseOwnDatabase();
        });
        setup.Scenes[name] = scene =>
        {
            UseOwnDatabase();
            build(scene);
        };
    }

    private static void UseOwnDatabase()
    {
        if (!SaveGame.IsLoggedIn(DatabaseId)) SaveGame.Login(DatabaseId);
        SaveGame.SetDefaultDatabase(DatabaseId);
    }
}
