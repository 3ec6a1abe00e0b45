namespace Tavix.ViewAnimSystem;

/// <summary>Lets the manager find a view that is placed in a scene.</summary>
public sealed class AddToViewManagerRuntime : Component
{
    public string viewName = "";
    public ViewAnim viewAnim = null!;

    protected override void OnCreate() => ViewManager.RegisterView(viewName, viewAnim);
}
