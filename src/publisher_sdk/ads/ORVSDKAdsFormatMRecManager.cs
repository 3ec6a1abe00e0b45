/*
 * Binds the shared panel logic to medium rectangles and their holder fields; each public method
 * hands its arguments to the base, which checks the unit, calls the mediation library and logs.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>The medium rectangles take no background colour: it only goes into the log.</summary>
public class ORVSDKAdsFormatMRecManager() : ORVSDKAdsFormatPanelManager<ORVSDKAdsFormatMRecManager>(MediationFormat.MRec, "[MRec] - ",
    new ORVSDKPanelFields(d => d.onMRecAdLoadedEvent, d => d.onMRecAdLoadFailedEvent, d => d.onMRecAdClickedEvent,
        d => d.onMRecAdRevenuePaidEvent, d => d.onMRecAdExpandedEvent, d => d.onMRecAdCollapsedEvent))
{
    public void CreateMRec(string? adUnitId, Color backgroundColor, MediationViewPosition position) =>
        Create(adUnitId, backgroundColor, position, paintBackground: false);

    public void ShowMRec(string? adUnitId) => Show(adUnitId);

    public void HideMRec(string? adUnitId) => Hide(adUnitId);

    public void DestroyMRec(string? adUnitId) => Destroy(adUnitId);

    /// <summary>
    /// With a handler set, the message "no fill" and the unit "m1" give the log line "[MRec] - Load
    /// thất bại - Lỗi: no fill: m1".
    /// </summary>
    private protected override string LoadFailedText(ORVSDKErrorInfo error) => "Load thất bại - Lỗi: " + error.Message;
}
