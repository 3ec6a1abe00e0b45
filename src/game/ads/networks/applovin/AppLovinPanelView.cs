using Tavix.LogSystem;
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Mediation;
using static Tavix.AdsSystem.AdsServices.AppLovin.AppLovin_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

/// <summary>
/// What the banner and MREC cells of the library do alike. The library keeps the view by its unit id, and making the view is
/// its load; the cell listens to the format's callbacks and keeps those of its own unit, on the main thread. Paid
/// impressions are reported by the service.
/// </summary>
internal sealed class AppLovinPanelView
{
    private readonly PanelAdsCell cell;
    private readonly MediationFormat format;
    private readonly string formatName;
    private readonly Action<string, MediationAdInfo> onLoaded, onExpanded, onCollapsed, onClicked;
    private readonly Action<string, MediationError> onLoadFailed;

    /// <param name="formatName">How the errors of the format name it.</param>
    public AppLovinPanelView(PanelAdsCell cell, MediationFormat format, string formatName)
    {
        (this.cell, this.format, this.formatName) = (cell, format, formatName);
        onLoaded = (unit, info) => Mine(unit, () => cell.SetAdsLoaded(GenerateInfo(info)));
        onLoadFailed = (unit, error) => Mine(unit, () => cell.SetAdsLoadFailed(error.Code, error.Message, GenerateErrorInfo()));
        onExpanded = (unit, info) => Mine(unit, () => cell.FireEvent_OnDisplayed(GenerateInfo(info)));
        onCollapsed = (unit, info) => Mine(unit, () => cell.FireEvent_OnClosed(GenerateInfo(info)));
        onClicked = (unit, info) => Mine(unit, () => cell.FireEvent_OnClicked(GenerateInfo(info)));
    }

    private static IMediation Sdk => ServiceRegistry.Get<IMediation>();

    private MediationCallbacks Callbacks => Sdk.Callbacks(format);

    private string Key => cell.AdsPlacement.key;

    public void Init()
    {
        Callbacks.Loaded += onLoaded;
        Callbacks.LoadFailed += onLoadFailed;
        Callbacks.Expanded += onExpanded;
        Callbacks.Collapsed += onCollapsed;
        Callbacks.Clicked += onClicked;
    }

    /// <summary>The size is the library's own; only its position is asked for.</summary>
    public void Load()
    {
        PanelPosition position = cell.Position;
        if (position.useExactPosition) Sdk.CreateView(format, Key, position.exactPosition.X, position.exactPosition.Y);
        else Sdk.CreateView(format, Key, ConvertAnchorPosition(position.anchorPosition, formatName));
    }

    public void SetExtraParameter(string key, string value) => Sdk.SetViewExtraParameter(format, Key, key, value);

    public void Show() => Sdk.ShowView(format, Key);

    public void Hide() => Sdk.HideView(format, Key);

    public void Destroy()
    {
        Sdk.DestroyView(format, Key);
        Callbacks.Loaded -= onLoaded;
        Callbacks.LoadFailed -= onLoadFailed;
        Callbacks.Expanded -= onExpanded;
        Callbacks.Collapsed -= onCollapsed;
        Callbacks.Clicked -= onClicked;
    }

    /// <summary>The library's place for an anchor; an anchor outside the nine is logged under the format's name and put at the bottom.</summary>
    public static MediationViewPosition ConvertAnchorPosition(AnchorPosition anchor, string formatName)
    {
        switch (anchor)
        {
            case AnchorPosition.TopCenter: return MediationViewPosition.TopCenter;
            case AnchorPosition.TopLeft: return MediationViewPosition.TopLeft;
            case AnchorPosition.TopRight: return MediationViewPosition.TopRight;
            case AnchorPosition.BottomCenter: return MediationViewPosition.BottomCenter;
            case AnchorPosition.BottomLeft: return MediationViewPosition.BottomLeft;
            case AnchorPosition.BottomRight: return MediationViewPosition.BottomRight;
            case AnchorPosition.MiddleCenter: return MediationViewPosition.Centered;
            case AnchorPosition.MiddleLeft: return MediationViewPosition.CenterLeft;
            case AnchorPosition.MiddleRight: return MediationViewPosition.CenterRight;
            default:
                QLogger.LogError($"Not code for {formatName} position: {anchor}");
                return MediationViewPosition.BottomCenter;
        }
    }

    // What the library still reports of a view that has gone reaches the cell, which refuses it as destroyed.
    private void Mine(string adUnitId, Action report) => TavixRx.RunAction(() =>
    {
        if (adUnitId == Key) report();
    });
}
