using Throngway.Engine.Tweens;

namespace Tavix.Extensions;

public static class TweenCallbackExtension
{
    /// <summary>The callback runs once: when the tween completes, or when it is killed before that. An ended tween is left alone.</summary>
    public static T? OnCompleteOrKill<T>(this T? tween, Action? callBack) where T : Tween
    {
        if (tween is not { IsActive: true }) return tween;
        bool called = false;
        void Once()
        {
            if (called) return;
            called = true;
            callBack?.Invoke();
        }
        tween.OnComplete(Once);
        tween.OnKill(Once);
        return tween;
    }
}
