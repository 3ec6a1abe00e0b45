namespace Tavix.WindowSystem;

/// <summary>The manager's operations as a component, for authored listeners.</summary>
public sealed class WindowManagerMethodShortcut : Component
{
    public void OpenWindow(string name) => WindowManager.OpenWindow(name);

    public void CloseWindow(string name) => WindowManager.CloseWindow(name);
}
