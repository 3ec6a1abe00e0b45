/*
 * Switches on prepared objects and asks for the scene that follows the boot. The next scene comes
 * either from the boot's own setting or from the game manager's choice. A load that is held back
 * needs the release step later in the boot.
 */
using Game.Shared;

namespace BootGameSystem;

// The steps that bring in objects and scenes. None waits for a load.

public sealed class ActiveListSceneObject : InstantBootAction
{
    public List<SceneObject?> listSceneObject = [];

    protected override void Execute()
    {
        foreach (SceneObject? entry in listSceneObject)
        {
            // An empty or destroyed entry is logged and passed over, so the entries after it are
            // still activated.
            if (entry.IsAlive()) entry.SetActive(true);
            else Log.Write(LogLevel.Error, $"The object to activate is empty: {Name}", Object);
        }
    }
}

public sealed class LoadNextScene : InstantBootAction
{
    /// <summary>False holds the loaded scene back until <see cref="SetAllowSceneActivationAfterLoadDone"/> runs.</summary>
    public bool allowSceneActivationAfterLoadDone = true;

    protected override void Execute()
    {
        BootGame.sceneTransitioner.LoadSceneAsync(BootGame.nextSceneToLoad);
        BootGame.sceneTransitioner.AllowSceneActivationAfterLoadDone = allowSceneActivationAfterLoadDone;
    }
}

public sealed class SetAllowSceneActivationAfterLoadDone : InstantBootAction
{
    protected override void Execute() => BootGame.sceneTransitioner.AllowSceneActivationAfterLoadDone = true;
}

/// <summary>
/// Ignores the boot's nextSceneToLoad: the game manager picks between main menu and current level.
/// </summary>
public sealed class LoadToGame : InstantBootAction
{
    protected override void Execute() => GameManager.Instance.LoadMainMenuOrCurrentLevel();
}
