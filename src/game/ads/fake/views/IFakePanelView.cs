namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>A fake panel's view, as its cell drives it.</summary>
public interface IFakePanelView
{
    Action? onClick { get; set; }

    void Init(string placementName, PanelPosition position, PanelSize size);

    void Show();

    void Hide();

    void DestroySelf();
}
