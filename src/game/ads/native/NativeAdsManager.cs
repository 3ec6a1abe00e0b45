/*
 * Runs a native ad request from validation to reload, and answers through a token. Request only
 * creates the token and starts RunShow on the ads manager; checks, choice, show and events all
 * happen inside that routine. A refusal and a finished show both set the token, each after its
 * phase event. The layout passes untouched to the network's service, which fills it.
 */
namespace Tavix.AdsSystem;

/// <summary>
/// The game's entry to native ads, which the game draws in its own views. Unlike the full-screen formats, several may show at
/// once, each into its own layout, and there is no pre-show delay.
/// </summary>
public sealed class NativeAdsManager : SingleUseAdsManager
{
    public override AdsFormat AdsFormat => AdsFormat.Native;

    public NativePhaseEvents PhaseEvents { get; } = new();

    public NativeEvents Events { get; } = new();

    public WaitToken<ShowNativeResult> Show(NativeLayout layout) => Request(null, layout, null);

    public WaitToken<ShowNativeResult> Show(string? placementName, NativeLayout layout) => Request(placementName, layout, null);

    public WaitToken<ShowNativeResult> Show(NativeLayout layout, string where, string reason) => Request(null, layout, new(where, reason));

    public WaitToken<ShowNativeResult> Show(string? placementName, NativeLayout layout, string where, string reason) =>
        Request(placementName, layout, new(where, reason));

    private protected override NativeAdsService SubServiceOf(AdsService service) => service.Native;

    /// <summary>
    /// Unlike the full-screen request, a refusal also comes from the routine, so callers should
    /// take the result from the finished token and not expect it to be there on return.
    /// </summary>
    private WaitToken<ShowNativeResult> Request(string? placementName, NativeLayout layout, AdsParameters? parameters)
    {
        var token = new WaitToken<ShowNativeResult>();
        AdsManager.StartRoutine(RunShow(placementName, layout, parameters, token));
        return token;
    }

    private IEnumerator RunShow(string? placementName, NativeLayout layout, AdsParameters? parameters, WaitToken<ShowNativeResult> token)
    {
        PhaseEvents.OnStartValidate.Emit(new OnStartValidateAdsData(placementName, parameters));
        // No check for other ads comes before this one, so a request can pass while a different
        // native or full-screen ad is up.
        if (!Internal_IsEnoughConditionShow(listCondition, isCalledByShow: true, parameters, logRefusal: true))
        {
            Refuse(ValidateNativeResult.NotEnoughCondition, ShowNativeResult.NotEnoughCondition);
            // Refuse is a local function and cannot end the routine, so each refusal needs its own
            // break; without it the flow would run on to the show.
            yield break;
        }
        if (Choose(placementName) is not { } choice)
        {
            Refuse(ValidateNativeResult.NoAdsServiceReady, ShowNativeResult.NoAdsServiceReady);
            yield break;
        }

        (string serviceId, string chosen) = (choice.AdsServiceId, choice.placementName);
        PhaseEvents.OnAfterValidate.Emit(new OnAfterValidateNativeData(ValidateNativeResult.Success, serviceId, chosen, parameters));
        RecordStartOfShow(parameters);
        PhaseEvents.OnStartShow.Emit(new OnStartShowAdsData(serviceId, chosen, parameters));
        // The layout is filled during this call when the placement's cell is ready. An exception
        // leaves null, and the next lines turn that, or a token without a result, into Failed.
        WaitToken<ShowNativeResult>? show = Guarded.Call(() => SubServiceOf(choice.adsService).Show(chosen, layout, parameters));
        if (show != null) yield return show;
        ShowNativeResult result = show.ResultOr(ShowNativeResult.Failed);

        // A failed show moves LastTimeEndShow but not LastTimeEndShowSuccess, so it does not
        // restart the capping time.
        RecordEndOfShow(result == ShowNativeResult.Success);
        PhaseEvents.OnAfterShow.Emit(new OnAfterShowNativeData(result, serviceId, chosen, parameters));
        // Subscribers to OnAfterShow have run by now, and the reload comes later, so the caller
        // waits for the former and not for the latter.
        token.SetResult(result);
        yield return Reload(choice);

        // Reports first and finishes the token second, the same order as a completed show.
        void Refuse(ValidateNativeResult validation, ShowNativeResult result)
        {
            PhaseEvents.OnAfterValidate.Emit(new OnAfterValidateNativeData(validation, null, null, parameters));
            token.SetResult(result);
        }
    }
}
