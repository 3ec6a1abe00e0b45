using System.Globalization;
using Tavix.SceneTransitionerSystem;

namespace BootGameSystem;

/// <summary>Runs the boot: the start flow, the two policy flows side by side, then the end flow. Then it removes itself.</summary>
public sealed class BootGame : Component
{
    public BootFlow startFlow = new(), withPolicyFlow = new(), withoutPolicyFlow = new(), endFlow = new();
    public string nextSceneToLoad = SceneDefine.MAIN_MENU;
    public SceneTransitioner sceneTransitioner = null!;

    /// <summary>The ad-tracking permission that the social network is given.</summary>
    public bool acceptATT;

    public void InjectForAllFlow()
    {
        foreach (BootFlow flow in (BootFlow[])[startFlow, withPolicyFlow, withoutPolicyFlow, endFlow]) flow.Inject(this);
    }

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Transform.SetParent(null);
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        InjectForAllFlow();
        StartRoutine(Timeline());
    }

    private static WaitCondition RunSideBySide(params BootFlow[] flows)
    {
        foreach (BootFlow flow in flows) flow.Run();
        return Wait.While(() => Array.Exists(flows, flow => flow.IsRunning));
    }

    /// <summary>The boot routine, which the driver runs on itself at its first frame.</summary>
    public IEnumerator Timeline()
    {
        Log.Info("Boot Game Start");
        yield return RunSideBySide(startFlow);
        yield return RunSideBySide(withPolicyFlow, withoutPolicyFlow);
        yield return RunSideBySide(endFlow);
        Log.Info("Boot Game End");
        yield return null;
        Object.Destroy();
    }
}
