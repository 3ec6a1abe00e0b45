using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

/// <summary>Finds views by name, and makes a missing one from its packaged template.</summary>
public sealed class ViewManager() : OpenableManager<ViewManager, ViewAnim>(Noun)
{
    public const string rootFolderResource = "View";

    private const string Noun = "View";

    public static bool IsHasViewInstance(string name) => Find(name) != null;

    public static ViewAnim? GetView(string name) => GetView_Core(name, true);

    public static ViewAnim? OpenView(string name)
    {
        ViewAnim? view = GetView(name);
        view?.Open();
        return view;
    }

    public static void CloseView(string name) => GetView_Core(name, false)?.Close();

    public static void PreLoadView(string name) => GetView(name)?.CloseInstantSilent();

    /// <summary>False when the name already holds a live view.</summary>
    public static bool RegisterView(string name, ViewAnim view) => Register(name, view, Noun);

    public static int CountViewOpen(string? ignoreView = null) => CountOpen(ignoreView);

    /// <summary>It does not create the manager, and stays pending until a scene loads while there is one.</summary>
    public static void OpenViewWhenSceneLoaded(string name, float delay, bool delayIgnoreTimeScale) =>
        AfterNextSceneLoad(() => OpenView(name), delay, delayIgnoreTimeScale);

    private static ViewAnim? GetView_Core(string name, bool instantiateIfNotExist)
    {
        if (!instantiateIfNotExist) return FindOrLog(name, Noun);
        if (Find(name) is { } live) return live;
        string path = $"{rootFolderResource}/{KeyOf(name)}";
        if (Resources.Load<ViewAnim>(path)?.Instantiate() is not { } copy)
        {
            Log.Info($"<color=red>Không thể load view từ resource: {KeyOf(name)}</color>\nPath: {path}");
            return null;
        }
        if (Find(name) == copy) Log.Info("Trên view vừa instant có AddToViewManagerRuntime");
        return Store(name, copy);
    }
}
