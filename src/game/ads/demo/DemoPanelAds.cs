/*
 * Lets a tester run the show, hide, temporary hide, resume and destroy calls of one panel format
 * and watch the events that follow. OnCreate binds each button to its handler, then leaves the
 * subscriptions to RegisterAdsEvent, which runs when the ads manager has an instance. The handlers
 * pass the call straight to Manager, with the placement name or position set on the component
 * where one is needed. Each subclass supplies only the format's word and its manager.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem.Demo;

/// <summary>Buttons for every operation of one panel format, and a console line for each of its events and phases.</summary>
public abstract class DemoPanelAds : Component
{
    private const string Where = "scene_test", Reason = "show_linh_tinh";

    public string specificPlacementName = AdsPlacement.defaultName;
    /// <summary>
    /// Used by the three buttons that act on a position; the show buttons pass none.
    /// </summary>
    public PanelPosition specificPosition = new();
    public Button buttonShowWithAnyPlacement = null!;
    public Button buttonShowWithSpecificPlacement = null!;
    public Button buttonHideAll = null!;
    public Button buttonHideWithSpecificPlacement = null!;
    public Button buttonHideAllAtPosition = null!;
    public Button buttonTempHideAll = null!;
    public Button buttonTempHideWithSpecificPlacement = null!;
    public Button buttonTempHideAllAtPosition = null!;
    public Button buttonResumeFromTempHide = null!;
    public Button buttonDestroyAll = null!;
    public Button buttonDestroyWithSpecificPlacement = null!;
    public Button buttonDestroyAllAtPosition = null!;

    /// <summary>The format's word in every line, such as "Banner".</summary>
    private protected abstract string Word { get; }

    /// <summary>
    /// One type serves the three panel formats, so the events and phases are reached through it and
    /// this class needs no type parameters.
    /// </summary>
    private protected abstract SubAdsManager_Panel Manager { get; }

    /// <summary>
    /// A finished show is logged here from its token, apart from the OnAfterShow line that comes
    /// from the phase event. Null stands in when the token has no result.
    /// </summary>
    public void ButtonShowWithAnyPlacement_OnClick() =>
        Manager.Show(Where, Reason).OnFinish(token => Log.Info($"Show {Word} With Any Placement: {token.ResultOr(ShowPanelResult.Null)}"));

    /// <summary>
    /// The name in the log is read when the show finishes, so a change made meanwhile appears there
    /// although the show was asked for under the earlier name.
    /// </summary>
    public void ButtonShowWithSpecificPlacement_OnClick() => Manager.Show(specificPlacementName, Where, Reason)
        .OnFinish(token => Log.Info($"Show {Word} With Specific Placement {specificPlacementName}: {token.ResultOr(ShowPanelResult.Null)}"));

    public void ButtonHideAll_OnClick() => Manager.HideAll();

    public void ButtonHideWithSpecificPlacement_OnClick() => Manager.Hide(specificPlacementName);

    public void ButtonHideAllAtPosition_OnClick() => Manager.HideAll(specificPosition);

    public void ButtonTempHideAll_OnClick() => Manager.TempHideAll();

    public void ButtonTempHideWithSpecificPlacement_OnClick() => Manager.TempHide(specificPlacementName);

    public void ButtonTempHideAllAtPosition_OnClick() => Manager.TempHideAll(specificPosition);

    /// <summary>
    /// Takes neither placement nor position, so it serves as the counterpart of all three temporary
    /// hides.
    /// </summary>
    public void ButtonResumeFromTempHide_OnClick() => Manager.ResumeFromTempHide();

    public void ButtonDestroyAll_OnClick() => Manager.DestroyAll();

    public void ButtonDestroyWithSpecificPlacement_OnClick() => Manager.Destroy(specificPlacementName);

    public void ButtonDestroyAllAtPosition_OnClick() => Manager.DestroyAll(specificPosition);

    /// <summary>
    /// Meant to run once for each component, since each call adds another set of subscriptions.
    /// </summary>
    public void RegisterAdsEvent()
    {
        // The callback may come after this component was destroyed, when it can no longer own
        // subscriptions.
        if (!this.IsAlive()) return;
        PanelEvents events = Manager.Events;
        events.OnLoaded.SubscribeUntilDestroy(data => LogCell("OnLoaded", data), this);
        // Calls Line directly because LogCell writes plain information; this is the one line of
        // the class that is logged as an error.
        events.OnLoadFailed.SubscribeUntilDestroy(data => Log.Error(Line("OnLoadFailed", data.adsPlacement, data.adsService, data.IsFakeAds, data)), this);
        events.OnDisplayed.SubscribeUntilDestroy(data => LogCell("OnDisplayed", data), this);
        events.OnClicked.SubscribeUntilDestroy(data => LogCell("OnClicked", data), this);
        events.OnClosed.SubscribeUntilDestroy(data => LogCell("OnClosed", data), this);
        // A refused validation is logged as information too, so look at validateResult and not at
        // the log level.
        Manager.PhaseEvents.OnAfterValidate.SubscribeUntilDestroy(data =>
            Log.Info($"{Word}_OnAfterValidate - validateResult: {data.validateResult} - where: {data.Where} - reason: {data.Reason}"), this);
        // Names the placement and service that were shown, which matters after a show with any
        // placement, where the caller chose neither.
        Manager.PhaseEvents.OnAfterShow.SubscribeUntilDestroy(data => Log.Info(
            $"{Word}_OnAfterShow: {data.showResult} - placement: {data.placementNameShown} - serviceId: {data.adsServiceIdShown} - IsFake: {data.IsFakeAds} - where: {data.Where} - reason: {data.Reason}"), this);
    }

    /// <summary>
    /// A new button needs its field, its handler and a pair in this table.
    /// </summary>
    protected override void OnCreate()
    {
        (Button Button, Action Handler)[] bindings =
        [
            (buttonShowWithAnyPlacement, ButtonShowWithAnyPlacement_OnClick),
            (buttonShowWithSpecificPlacement, ButtonShowWithSpecificPlacement_OnClick),
            (buttonHideAll, ButtonHideAll_OnClick),
            (buttonHideWithSpecificPlacement, ButtonHideWithSpecificPlacement_OnClick),
            (buttonHideAllAtPosition, ButtonHideAllAtPosition_OnClick),
            (buttonTempHideAll, ButtonTempHideAll_OnClick),
            (buttonTempHideWithSpecificPlacement, ButtonTempHideWithSpecificPlacement_OnClick),
            (buttonTempHideAllAtPosition, ButtonTempHideAllAtPosition_OnClick),
            (buttonResumeFromTempHide, ButtonResumeFromTempHide_OnClick),
            (buttonDestroyAll, ButtonDestroyAll_OnClick),
            (buttonDestroyWithSpecificPlacement, ButtonDestroyWithSpecificPlacement_OnClick),
            (buttonDestroyAllAtPosition, ButtonDestroyAllAtPosition_OnClick),
        ];
        // Every button must be assigned: a null one throws here, which leaves the later buttons
        // unbound and the events unregistered.
        foreach ((Button button, Action handler) in bindings) button.OnClick.Add(handler);
        AdsManager.OnHasInstance(RegisterAdsEvent);
    }

    private void LogCell(string title, AdsCellEventData data) => Log.Info(Line(title, data.adsPlacement, data.adsService, data.IsFakeAds, data));

    /// <summary>
    /// For Word "Banner", title "OnClosed", placement "p1" and service "s1" the line starts
    /// "Banner_OnClosed - placementName: p1 - serviceId: s1 - IsFake: False".
    /// </summary>
    private string Line(string title, AdsPlacement placement, AdsService service, bool isFake, AdsEventData data) =>
        $"{Word}_{title} - placementName: {placement.name} - serviceId: {service.ServiceId} - IsFake: {isFake} - where: {data.Where} - reason: {data.Reason}";
}

public sealed class DemoAdsSystem_Banner : DemoPanelAds
{
    private protected override string Word => "Banner";

    /// <summary>
    /// Read afresh on each use, so no manager is held from before the ads system was ready.
    /// </summary>
    private protected override SubAdsManager_Panel Manager => AdsManager.Banner;
}

public sealed class DemoAdsSystem_MRec : DemoPanelAds
{
    private protected override string Word => "MRec";

    private protected override SubAdsManager_Panel Manager => AdsManager.MRec;
}

/// <summary>
/// Has a manager of its own, so its buttons do not act through the plain banner's manager.
/// </summary>
public sealed class DemoAdsSystem_CollapsibleBanner : DemoPanelAds
{
    private protected override string Word => "CollapsibleBanner";

    private protected override SubAdsManager_Panel Manager => AdsManager.CollapsibleBanner;
}
