namespace Tavix.ViewAnimSystem;

/// <summary>The manager's operations as a component, for authored listeners.</summary>
public sealed class ViewManagerMethodShortcut : Component
{
    public void OpenView(string name) => ViewManager.OpenView(name);

    public void CloseView(string name) => ViewManager.CloseView(name);
}
