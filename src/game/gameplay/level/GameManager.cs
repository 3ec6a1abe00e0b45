using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;

namespace Game.Shared;

/// <summary>Loads the game's scenes behind the loading screen, and reports how long that took.</summary>
public sealed class GameManager : Singleton_AutoSpawn_Persistent<GameManager>
{
    /// <summary>The active scene as analytics and coin changes name it, such as campaign_mode.</summary>
    public static string CurrentSceneAsWhereParameter => Scenes.ActiveName.ToLowerInvariant().Replace(' ', '_');

    public Routine LoadCurrentLevel() => StartRoutine(Load(SceneDefine.CAMPAIGN_MODE, "load_gameplay"));

    /// <summary>The game opens on its level, never on the menu.</summary>
    public Routine LoadMainMenuOrCurrentLevel() => LoadCurrentLevel();

    public Routine LoadMainMenu() => StartRoutine(Load(SceneDefine.MAIN_MENU, "load_main_menu"));

    protected override GameManager CreateInstance() => new SceneObject("Game Manager").Add<GameManager>();

    private static IEnumerator Load(string sceneName, string key)
    {
        TrackingEvent.Loading.StartLoad(key);

        // A refusal has been logged, and is no load to report.
        if (SceneTransitioner.Default?.LoadSceneAsync(sceneName) is not { } load) yield break;
        yield return load;
        TrackingEvent.Loading.EndLoadSuccess(key, CurrentSceneAsWhereParameter);
    }
}
