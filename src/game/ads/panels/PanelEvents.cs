namespace Tavix.AdsSystem;

/// <summary>What the cells of one panel format report, from every network.</summary>
public sealed class PanelEvents
{
    public readonly Subject<OnPanelLoadedData> OnLoaded = new();
    public readonly Subject<OnPanelLoadFailedData> OnLoadFailed = new();

    /// <summary>The impression that analytics counts.</summary>
    public readonly Subject<OnPanelDisplayedData> OnDisplayed = new();
    public readonly Subject<OnPanelClosedData> OnClosed = new();
    public readonly Subject<OnPanelClickedData> OnClicked = new();
}

/// <summary>The phases of a panel show request. A request ended by a hide has no <see cref="OnAfterShow"/>.</summary>
public sealed class PanelPhaseEvents
{
    public readonly Subject<OnAfterValidatePanelData> OnAfterValidate = new();
    public readonly Subject<OnAfterShowPanelData> OnAfterShow = new();
}
