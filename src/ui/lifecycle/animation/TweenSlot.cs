using Throngway.Engine.Tweens;

namespace Tavix.LifeCycle;

/// <summary>Holds one tween at a time. One that is stopped or replaced never reports its finish.</summary>
internal sealed class TweenSlot
{
    private Tween? currentTween;

    public void Play(Tween tween, bool ignoreTimeScale, Action? onFinished)
    {
        Stop();
        currentTween = tween.Unscaled(ignoreTimeScale);
        if (onFinished != null) tween.OnComplete(onFinished);
    }

    public void Stop()
    {
        currentTween?.Kill();
        currentTween = null;
    }
}
