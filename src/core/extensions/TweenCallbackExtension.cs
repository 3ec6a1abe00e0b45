using Throngway.Engine.Tweens;

namespace Tavix.Extensions;

public static class TweenCallbackExtension
{
    /// <summary>
    /// The callback runs once: when the tween completes, or when it is killed before that. It takes the place of the tween's
    /// earlier completion and kill callbacks. An ended tween is left alone.
    /// </summary>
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
        tween.SetEndCallbacks(Once, Once);
        return tween;
    }
}
