/*
 * Takes its tweens from the provider and plays them in a slot. A request first lets the provider
 * reset the look if the view rests in the opposite state or has not been used, then goes to the
 * base class, which leads back to the Execute methods. Those get the provider through
 * StoppedProvider, so the earlier tween has ended before the next begins.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

/// <summary>A view whose look comes from a <see cref="TweenAnimProvider"/>.</summary>
public sealed class ViewAnimTween : ViewAnim
{
    public TweenAnimProvider tweenAnimProvider = null!;

    private readonly TweenSlot slot = new();

    public override void OpenWithOption(OpenOption option)
    {
        // A view caught while closing is not reset, so opening carries on from its present look.
        // An unused view, in phase Null, is treated as closed.
        if (Phase is Phase.Closed or Phase.Null)
        {
            tweenAnimProvider.ResetBeforeExecuteOpenWhenViewClosed(option.parameters);
            Phase = Phase.Closed;
        }
        base.OpenWithOption(option);
    }

    public override void CloseWithOption(CloseOption option)
    {
        if (Phase is Phase.Opened or Phase.Null)
        {
            tweenAnimProvider.ResetBeforeExecuteCloseWhenViewOpened(option.parameters);
            Phase = Phase.Opened;
        }
        base.CloseWithOption(option);
    }

    protected override void ExecuteOpen(float duration, Hashtable? parameters, Action? onFinished) =>
        slot.Play(StoppedProvider().ExecuteOpen(duration, parameters), m_ignoreTimeScale, onFinished);

    protected override void ExecuteClose(float duration, Hashtable? parameters, Action? onFinished) =>
        slot.Play(StoppedProvider().ExecuteClose(duration, parameters), m_ignoreTimeScale, onFinished);

    protected override void ExecuteOpenInstant(Hashtable? parameters) => StoppedProvider().ExecuteOpenInstant(parameters);

    protected override void ExecuteCloseInstant(Hashtable? parameters) => StoppedProvider().ExecuteCloseInstant(parameters);

    private TweenAnimProvider StoppedProvider()
    {
        // Must come first: the caller has the provider build a tween or set an end look right
        // after this returns, and a running tween could overwrite it.
        slot.Stop();
        TweenAnimProvider.SetIgnoreTimeScaleInternal(tweenAnimProvider, m_ignoreTimeScale);
        return tweenAnimProvider;
    }
}
