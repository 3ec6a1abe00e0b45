/*
 * Turns a show request for a full-screen format into one token that carries its result. The public
 * overloads all lead to Request, which validates in a fixed order and either answers at once with
 * a finished token or starts RunShow on the ads manager. RunShow then waits out the delay, calls
 * the network's service, records times, emits the phase events, finishes the token and reloads the
 * placement. Subclasses supply only the service to call and the event that reports the end.
 */
using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// The show of the full-screen formats. Every request finishes its token once: a refusal before the call returns, and a show
/// when the network has closed the ad or failed in any way.
/// </summary>
public abstract class FullScreenAdsManager<TResult> : SubAdsManager_FullScreen where TResult : struct, Enum
{
    public WaitToken<TResult> Show() => Request(null, 0, null);

    public WaitToken<TResult> Show(string? placementName) => Request(placementName, 0, null);

    /// <summary>
    /// The two texts travel as one AdsParameters through the conditions, the events and the
    /// service. Overloads without them pass null instead.
    /// </summary>
    public WaitToken<TResult> Show(string where, string reason) => Request(null, 0, new(where, reason));

    public WaitToken<TResult> Show(string? placementName, string where, string reason) => Request(placementName, 0, new(where, reason));

    public WaitToken<TResult> ShowDelay(float delay) => Request(null, delay, null);

    public WaitToken<TResult> ShowDelay(string? placementName, float delay) => Request(placementName, delay, null);

    public WaitToken<TResult> ShowDelay(float delay, string where, string reason) => Request(null, delay, new(where, reason));

    public WaitToken<TResult> ShowDelay(string? placementName, float delay, string where, string reason) =>
        Request(placementName, delay, new(where, reason));

    /// <summary>
    /// Narrows the return type of the inherited method, so that RunShow can call a Show that
    /// answers with TResult without a cast.
    /// </summary>
    private protected abstract override FullScreenAdsService<TResult> SubServiceOf(AdsService service);

    /// <summary>
    /// Left to each format because the payload of its OnAfterShow event has its own type.
    /// </summary>
    private protected abstract void EmitAfterShow(TResult result, SuitableAdsData shown, double seconds, AdsParameters? parameters);

    private WaitToken<TResult> Request(string? placementName, float delay, AdsParameters? parameters)
    {
        PhaseEvents.OnStartValidate.Emit(new OnStartValidateAdsData(placementName, parameters));
        if (AdsManager.AnyFullScreenAdsShowing())
        {
            LogRefusal("Another fullscreen ads is showing");
            return Refuse(ValidateAdsResult.OtherAdsShowing, ShowResults<TResult>.OtherFullScreenAdsShowing);
        }
        // Conditions come before the choice because choosing may start loads: a request refused
        // here has asked no network to load.
        if (!Internal_IsEnoughConditionShow(listCondition, isCalledByShow: true, parameters, logRefusal: true))
            return Refuse(ValidateAdsResult.NotEnoughCondition, ShowResults<TResult>.NotEnoughCondition);
        if (Choose(placementName) is not { } choice)
            return Refuse(ValidateAdsResult.NoAdsServiceReady, ShowResults<TResult>.NoAdsServiceReady);

        var token = new WaitToken<TResult>();
        AdsManager.StartRoutine(RunShow(choice, delay, parameters, token));
        return token;

        // Emits the refusal before the caller has the token, so subscribers to OnAfterValidate
        // hear of it first. Service and placement are null because no ad is to be shown.
        WaitToken<TResult> Refuse(ValidateAdsResult validation, TResult result)
        {
            PhaseEvents.OnAfterValidate.Emit(new OnAfterValidateAdsData(validation, null, null, parameters));
            return WaitToken<TResult>.CreateHasResulted(result);
        }
    }

    private IEnumerator RunShow(SuitableAdsData choice, float delay, AdsParameters? parameters, WaitToken<TResult> token)
    {
        (string serviceId, string placementName) = (choice.AdsServiceId, choice.placementName);
        // Raised before the delay, so that IsShowing covers the wait as well as the ad itself.
        IsShowing = true;
        PhaseEvents.OnAfterValidate.Emit(new OnAfterValidateAdsData(ValidateAdsResult.Success, serviceId, placementName, parameters));

        // A zero, negative or nearly zero delay skips both the wait and its two events. The ad was
        // chosen before the wait and is not chosen again after it.
        if (delay > 0 && !MathUtil.Approximately(delay, 0))
        {
            PhaseEvents.OnStartDelayShow.Emit(new OnStartDelayShowAdsData(serviceId, placementName, delay, parameters));
            yield return new WaitForSecondsUnscaledTime(delay);
            PhaseEvents.OnEndDelayShow.Emit(new OnEndDelayShowAdsData(serviceId, placementName, delay, parameters));
        }

        RecordStartOfShow(parameters);
        PhaseEvents.OnStartShow.Emit(new OnStartShowAdsData(serviceId, placementName, parameters));
        DateTimeOffset start = Clock.Now;
        // A service that throws leaves null here, which ends below as Failed, so the steps that
        // lower IsShowing and finish the token still run.
        WaitToken<TResult>? show = Guarded.Call(() => SubServiceOf(choice.adsService).Show(placementName, parameters));
        if (show != null) yield return show;
        TResult result = show.ResultOr(ShowResults<TResult>.Failed);

        // Lowered before the event and the token, so a handler of either that asks for the next ad
        // does not find this one still marked as showing.
        IsShowing = false;
        RecordEndOfShow(ShowResults<TResult>.IsSuccess(result));
        // The seconds run from the start of the show, not from the request: a delay of 2 followed
        // by an ad of 30 seconds reports about 30.
        EmitAfterShow(result, choice, (Clock.Now - start).TotalSeconds, parameters);
        token.SetResult(result);
        // Comes after the token is finished, so the caller does not wait for the reload.
        yield return Reload(choice);
    }
}
