using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using ModuleSystem;
using NoInternetSystem;
using Throngway.Engine.Rendering;
using UI;

namespace LevelSystem;

public sealed partial class LevelController
{
    private const string MapPathPrefix = "Prefab/Maps/Start Map ";
    private const string LoadKey = "load_level";
    private const float ReloadSettleSeconds = 0.5f;

    private Routine? loading;

    /// <summary>From the loss of one map until the crowd and the camera stand at the start of the next: not a sight to show.</summary>
    public bool IsLoading { get; private set; } = true;

    public void LoadLevel(int level)
    {
        // A load that is overtaken would leave a second map behind.
        loading?.Stop();
        loading = StartRoutine(LoadLevelTimeline(level));
    }

    /// <summary>With a full set of keys the lucky box comes first, unless <paramref name="forceStart"/> skips it.</summary>
    public void StartNextLevel(bool forceStart)
    {
        if (KeyCollectedDI.GetKeyNumber() == KeyCollectedDI.maxKeyNumber && !forceStart) OnKeyFull();
        else RetryLevel();
    }

    public void RetryLevel() => StartRoutine(ReloadLevel());

    public IEnumerator ReloadLevel()
    {
        IsLoading = true;
        loading?.Stop();
        decidedLevel = null;
        LevelManager.Required.ResetKeyEarned();
        currentMap.Destroy();
        cameraController.ResetPosition();
        yield return Wait.EndOfFrame;

        // Behind the curtain, the old map's memory goes back to the system, so that a long session stays as small as a short one.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LoadSavedLevel();
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(ReloadSettleSeconds);

        // On a slow machine the load can outlast the pause, and a tap must not start a run on half a level.
        while (IsLoading) yield return null;
        UIController.Required.ResetUI();
        WaitInput();
    }

    /// <summary>
    /// The saved level is always one that has a map; a balance below zero is put right before it can be shown, and so is a
    /// spin date that no play leaves.
    /// </summary>
    private void LoadSavedLevel()
    {
        MoneyDI.SetAsideNegativeBalances();
        LuckySpinDI.SetAsideUnsoundDate();
        LoadLevel(LevelDI.GetCurrentLevel());
    }

    private IEnumerator LoadLevelTimeline(int level)
    {
        IsLoading = true;
        TrackingEvent.Loading.StartLoad(LoadKey);
        Runner.SetFollowing(false);
        yield return Wait.EndOfFrame;

        currentMap = Resources.Require<SceneObject>(MapPathPrefix + level).Instantiate();
        ModuleConnector road = currentMap.Require<ModuleConnector>();
        road.ConnectAllModules();
        mapEnvironmentManager.SetupEnvironment();
        yield return Wait.EndOfFrame;

        Runner.SetPath(road.GetStartSpline());
        yield return Wait.EndOfFrame;

        Runner.RestartRoad();
        Runner.SetFollowing(true);
        yield return Wait.EndOfFrame;

        Runner.SetFollowing(false);
        cameraController.SetMoveWithPlayer();
        IsLoading = false;
        WaitInput();
        TrackingEvent.Loading.EndLoadSuccess(LoadKey, "level");
    }

    private void WaitInput()
    {
        gameState = GameState.WaitInput;
        if (GameConfig.enableGamePlayMusic) FadeToMusic(soundMenuRunBattle);
        Atmosphere.FogEnabled = true;
        Log.Info("Đã tắt rate here");
        if (GameConfig.RequireInternet && !Application.IsNetworkReachable) PopupNoInternetManager.OpenStatic();
    }
}
