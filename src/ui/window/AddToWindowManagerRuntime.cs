namespace Tavix.WindowSystem;

/// <summary>Lets the manager find a window that is placed in a scene.</summary>
public sealed class AddToWindowManagerRuntime : Component
{
    public string windowName = "";
    public Window window = null!;

    protected override void OnCreate() => WindowManager.RegisterWindow(windowName, window);
}
