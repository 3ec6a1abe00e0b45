/*
 * Closing ends at maxScale but opening begins at minScale, so a fresh transition first sets its
 * starting look, while an interrupted one skips that. PreWindowState tells the two apart.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

/// <summary>Grows as it fades in, and grows on as it fades out. An interrupted transition turns round where it stands.</summary>
public sealed class WindowAnimTweenFadeAndScaleUp : WindowAnimTweenFadeAndScaleMirror
{
    public float maxScale = 1.1f;

    private protected override Look Closed => new(0, maxScale);

    private protected override Look ClosedAtOnce => Look.Gone;

    public override void Open(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished)
    {
        // After a closing tween the scale stands at 1.1; without the reset the window would shrink
        // to 1 instead of growing from 0.9.
        if (window.PreWindowState is WindowState.Closed or WindowState.Null) ResetBeforeOpenWhenViewClosed();
        base.Open(window, duration, ignoreTimeScale, parameters, onFinished);
    }

    public override void Close(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished)
    {
        // Coming from Opening, the half-grown look is kept as the start.
        if (window.PreWindowState is WindowState.Opened or WindowState.Null) ResetBeforeCloseWhenViewOpened();
        base.Close(window, duration, ignoreTimeScale, parameters, onFinished);
    }

    public void ResetBeforeOpenWhenViewClosed() => new Look(0, minScale).Show(canvasGroup, content);

    public void ResetBeforeCloseWhenViewOpened() => Opened.Show(canvasGroup, content);
}
