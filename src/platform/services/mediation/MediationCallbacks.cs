/*
 * Carries the events of one ad format from the mediation library to its listeners. The library
 * calls a Raise method, which invokes the matching event synchronously, on the caller's own thread
 * and without any effect when nobody has subscribed. Listeners of every unit share the same event,
 * so one that cares about a single unit must compare the id.
 */
namespace Throngway.Services.Mediation;

/// <summary>The callbacks of one format, for every ad unit of it: each carries the ad unit id. They may come on any thread.</summary>
public sealed class MediationCallbacks
{
    public event Action<string, MediationAdInfo>? Loaded;
    public event Action<string, MediationError>? LoadFailed;
    public event Action<string, MediationAdInfo>? Displayed;
    public event Action<string, MediationError, MediationAdInfo>? DisplayFailed;
    public event Action<string, MediationAdInfo>? Hidden;
    public event Action<string, MediationAdInfo>? Clicked;

    /// <summary>A banner or MREC view opened full-screen content; <see cref="Collapsed"/> when it closed it.</summary>
    public event Action<string, MediationAdInfo>? Expanded;

    public event Action<string, MediationAdInfo>? Collapsed;
    public event Action<string, MediationReward, MediationAdInfo>? ReceivedReward;
    public event Action<string, MediationAdInfo>? RevenuePaid;

    /// <summary>
    /// The id is taken from the info, so the two arguments cannot disagree.
    /// </summary>
    internal void RaiseLoaded(MediationAdInfo info) => Loaded?.Invoke(info.AdUnitId, info);

    /// <summary>
    /// A failed load has no served ad to describe, so the id comes by itself.
    /// </summary>
    internal void RaiseLoadFailed(string adUnitId, MediationError error) => LoadFailed?.Invoke(adUnitId, error);

    internal void RaiseDisplayed(MediationAdInfo info) => Displayed?.Invoke(info.AdUnitId, info);

    /// <summary>
    /// The event hands over the error before the info, the reverse of this method's parameters.
    /// </summary>
    internal void RaiseDisplayFailed(MediationAdInfo info, MediationError error) => DisplayFailed?.Invoke(info.AdUnitId, error, info);

    internal void RaiseHidden(MediationAdInfo info) => Hidden?.Invoke(info.AdUnitId, info);

    internal void RaiseClicked(MediationAdInfo info) => Clicked?.Invoke(info.AdUnitId, info);

    /// <summary>
    /// The reward is the same for each unit: 1 "coin".
    /// </summary>
    internal void RaiseReceivedReward(MediationAdInfo info) => ReceivedReward?.Invoke(info.AdUnitId, new MediationReward("coin", 1), info);

    internal void RaiseExpanded(MediationAdInfo info) => Expanded?.Invoke(info.AdUnitId, info);

    internal void RaiseCollapsed(MediationAdInfo info) => Collapsed?.Invoke(info.AdUnitId, info);

    internal void RaiseRevenuePaid(MediationAdInfo info) => RevenuePaid?.Invoke(info.AdUnitId, info);
}
