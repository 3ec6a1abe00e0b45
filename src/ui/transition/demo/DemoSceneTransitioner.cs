/*
 * Shows a scene load that is held back: Load starts the run and then clears the activation flag,
 * which stays false until the second button sets it to true. The log lines before and after the
 * call tell whether a run is current at each point.
 */
using Tavix.SceneTransitionerSystem;
using Throngway.Engine.UI;

namespace Tavix.UI.SceneTransitionerSystem.Demo;

/// <summary>One button loads a scene and holds it back; the other lets it in.</summary>
public sealed class DemoSceneTransitioner : Component
{
    public Button loadButton = null!, allowButton = null!;
    public SceneTransitioner transitioner = null!;
    public string sceneName = "";

    protected override void OnCreate()
    {
        loadButton.OnClick.Add(Load);
        allowButton.OnClick.Add(() => transitioner.AllowSceneActivationAfterLoadDone = true);
    }

    private void Load()
    {
        Log.Info($"Has Current 1: {SceneTransitioner.Current != null}");
        transitioner.LoadSceneAsync(sceneName);
        transitioner.AllowSceneActivationAfterLoadDone = false;
        Log.Info("Set False");
        Log.Info($"Has Current 2: {SceneTransitioner.Current != null}");
    }
}
