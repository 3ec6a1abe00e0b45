/*
 * Plays a whole appearance inside the closing tween: the closed look is set at once, the opening
 * spring runs from there, and a fade is inserted so that it ends with the duration.
 */
using Tavix.LifeCycle;
using Tavix.ViewAnimSystem;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>For a view that is only seen while it closes: in that time it springs in, stays to be read, and fades.</summary>
public sealed class PassingProvider : TweenAnimProvider
{
    private const float SpringSeconds = 0.25f;
    private const float FadeSeconds = 0.35f;

    public required CanvasGroup Group { get; init; }

    public override Tween ExecuteOpen(float duration, Hashtable? parameters) =>
        Look.Opaque.TweenTo(duration, Group, Transform, Spring.OpenCurve());

    public override Tween ExecuteClose(float duration, Hashtable? parameters)
    {
        // Half the duration caps both parts, so they never overlap: 1 s springs until 0.25 and
        // fades from 0.65, while 0.3 s gives each 0.15.
        float fade = MathF.Min(FadeSeconds, duration / 2);
        Spring.Closed.Show(Group, Transform);
        return new Sequence(this)
            .Append(ExecuteOpen(MathF.Min(SpringSeconds, duration / 2), parameters))
            .Insert(duration - fade, Look.Clear.TweenTo(fade, Group));
    }

    public override void ExecuteOpenInstant(Hashtable? parameters) => Look.Opaque.Show(Group, Transform);

    public override void ExecuteCloseInstant(Hashtable? parameters) => Look.Clear.Show(Group, Transform);
}
