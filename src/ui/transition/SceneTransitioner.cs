using Tavix.ProgressSystem;
using Tavix.WindowSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Tavix.SceneTransitionerSystem;

/// <summary>
/// The loading screen: it covers a scene change, or other long work, with a window and a bar. One runs at a time. The window
/// belongs on a child object, since closing deactivates it while the run goes on.
/// </summary>
public sealed partial class SceneTransitioner : Component
{
    public const string defaultId = "default";

    public string id = "";

    /// <summary>A transitioner that is not registered is destroyed at the end of its first run.</summary>
    public bool registerWithManager;

    public Window window = null!;
    public Progressor? progressor;
    public Image mainBackground = null!;

    /// <summary>Real seconds from the start of the load until it may end.</summary>
    public float minDuration = 1;

    private Sprite? defaultMainBackground;
    private float defaultMinDuration, progressUI;
    private bool initialized;

    static SceneTransitioner() => ProcessState.OnReset(() => Current = null);

    /// <summary>The registered one, or else a new one from the setting or, failing that, from the fallback template.</summary>
    public static SceneTransitioner? Default => SceneTransitionerManager.GetRegistered(defaultId)
        ?? (NeedUseTemplateForDefault() ? CreateFallback() : SceneTransitionerManager.Get(defaultId));

    public string Id => id;

    public Window Window => window;

    public Progressor? Progressor => progressor.IfAlive();

    public Image MainBackground => mainBackground;

    public static bool NeedUseTemplateForDefault() =>
        !SceneTransitionerSetting.HasInstance() || SceneTransitionerSetting.Instance?.GetPrefabById(defaultId) is null;

    public static void Internal_SetId(SceneTransitioner transitioner, string id) => transitioner.id = id;

    public bool CheckAndRegisterWithManager()
    {
        if (!string.IsNullOrEmpty(id)) return SceneTransitionerManager.Register(this);
        Log.Write(LogLevel.Error, "Cannot register scene transitioner because id is empty", this);
        return false;
    }

    /// <summary>For the present run only: call it after the load call, which restores the authored one.</summary>
    public void SetMainBackground(Sprite? sprite) => mainBackground.Sprite = sprite;

    /// <inheritdoc cref="SetMainBackground"/>
    public void SetMinDuration(float seconds) => minDuration = seconds;

    public void SetProgressUI(float progress)
    {
        progressUI = progress;
        Progressor?.Progress = progress;
    }

    public void ResetProgressor()
    {
        SetProgressUI(0);
        Progressor?.AnimateProgress = 0;
    }

    public float GetAnimateProgressUI() => Progressor?.AnimateProgress ?? progressUI;

    protected override void OnCreate()
    {
        if (registerWithManager && !CheckAndRegisterWithManager())
        {
            Object.Destroy();
            return;
        }
        Transform.SetParent(null);
        Object.KeepAcrossScenes();
        CaptureDefaults();
    }

    protected override void OnDestroy() => SceneTransitionerManager.UnRegister(this);

    private static SceneTransitioner? CreateFallback()
    {
        if (Resources.Load<SceneTransitioner>(SceneTransitionerConst.filePathInResources_Template) is not { } template)
        {
            Log.Error($"Scene Transitioner Template not exist at path in resources: {SceneTransitionerConst.filePathInResources_Template}");
            return null;
        }
        SceneTransitioner copy = template.Instantiate();
        Internal_SetId(copy, defaultId);
        SceneTransitionerManager.Register(copy);
        return copy;
    }

    private void CaptureDefaults()
    {
        if (!initialized) (initialized, defaultMainBackground, defaultMinDuration) = (true, mainBackground.Sprite, minDuration);
    }
}
