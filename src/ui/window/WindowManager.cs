/*
 * Keeps windows under their names and opens or closes them on request. Opening and preloading go
 * through GetWindow, which makes a missing window from Resources and stores it, so that the next
 * request finds the same one. Closing only looks for a live window. The scene variants wrap an
 * ordinary open in a callback for the next scene load.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

/// <summary>Finds windows by name, and makes a missing one from its packaged template.</summary>
public sealed class WindowManager() : OpenableManager<WindowManager, Window>(Noun)
{
    public const string rootFolderResource = "Window";

    private const string Noun = "Window";

    public static void CreateInstanceIfNot() => _ = Instance;

    public static bool IsHasWindowInstance(string name) => Find(name) != null;

    public static Window? GetWindow(string name) => GetWindow_Core(name, true);

    /// <summary>
    /// Null when there is neither a live window nor a template.
    /// </summary>
    public static Window? OpenWindow(string name)
    {
        Window? window = GetWindow(name);
        window?.Open();
        return window;
    }

    public static Window? OpenWindowImmediate(string name)
    {
        Window? window = GetWindow(name);
        window?.OpenImmediate();
        return window;
    }

    /// <summary>
    /// A window is not created merely to be closed; the lookup goes to FindOrLog instead.
    /// </summary>
    public static void CloseWindow(string name) => GetWindow_Core(name, false)?.Close();

    public static void CloseWindowImmediate(string name) => GetWindow_Core(name, false)?.CloseImmediate();

    /// <summary>
    /// Makes the window ahead of its first opening and closes it without events; a live window of
    /// that name is closed too.
    /// </summary>
    public static void PreLoadWindow(string name) => GetWindow(name)?.CloseImmediateSilent();

    /// <summary>False when the name already holds a live window.</summary>
    public static bool RegisterWindow(string name, Window window) => Register(name, window, Noun);

    public static int CountWindowOpen(string? ignoreWindow = null) => CountOpen(ignoreWindow);

    public static void OpenWindowWhenSceneLoaded(string name, float delay, bool delayIgnoreTimeScale)
    {
        CreateInstanceIfNot();
        AfterNextSceneLoad(() => OpenWindow(name), delay, delayIgnoreTimeScale);
    }

    public static void OpenWindowImmediateWhenSceneLoaded(string name, float delay, bool delayIgnoreTimeScale)
    {
        CreateInstanceIfNot();
        AfterNextSceneLoad(() => OpenWindowImmediate(name), delay, delayIgnoreTimeScale);
    }

    private static Window? GetWindow_Core(string name, bool instantiateIfNotExist)
    {
        if (!instantiateIfNotExist) return FindOrLog(name, Noun);
        if (Find(name) is { } live) return live;
        // A key of Shop loads from Window/Shop.
        string path = $"{rootFolderResource}/{KeyOf(name)}";
        if (Resources.Load<Window>(path) is { } template) return Store(name, template.Instantiate());
        Log.Error($"Cannot find window <color=red>{KeyOf(name)}</color> prefab from: Resources/{path}");
        return null;
    }
}
