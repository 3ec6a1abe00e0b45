using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Opens the view that asks for the debug pass phrase.</summary>
public sealed class ButtonShowDebug : Component
{
    public void ButtonOnClick() => ViewManager.OpenView(AskPassUI.ViewName);

    protected override void OnStart() => Require<Button>().OnClick.Add(ButtonOnClick);
}
