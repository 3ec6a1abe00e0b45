/*
 * Lets one test body run against windows and views with different animations. The constructor
 * builds a template with a canvas group and a content child, puts the animation for the given kind
 * on it, copies it and listens to the copy's events. Open and Close then drive the copy, while
 * Alpha, Scale and Events show what came of it.
 */
using Tavix.LifeCycle;
using Tavix.ViewAnimSystem;
using Tavix.ViewAnimSystem.TweenAnimProviders;
using Tavix.WindowSystem;
using Throngway.Engine.Animation;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

/// <summary>
/// The constructor's switch sends a value without an arm of its own to the last one, so a kind
/// added only here would be tested as a ViewAnimator.
/// </summary>
public enum Kind { PingPong, Fade, Mirror, ScaleUp, Animator, TwoStateAnimator, ViewFade, ViewScale, ViewAnimator }

/// <summary>An inactive copy of a window or a view of some kind, behind one face, with a record of its events.</summary>
internal sealed class Specimen
{
    public Specimen(Kind kind, bool disableWhenClosed = true)
    {
        var root = AnchoredRect.Template("Specimen");
        // Set before the components are added, so that none of them is enabled on the template.
        root.Object.SetActive(false);
        CanvasGroup group = root.Add<CanvasGroup>();
        AnchoredRect content = root.AddChild("Content");
        Openable original = kind switch
        {
            Kind.PingPong => WindowWith(new WindowAnimTweenPingPong { canvasGroup = group, content = content }),
            Kind.Fade => WindowWith(new WindowAnimTweenFade { canvasGroup = group }),
            Kind.Mirror => WindowWith(new WindowAnimTweenFadeAndScaleMirror { canvasGroup = group, content = content }),
            Kind.ScaleUp => WindowWith(new WindowAnimTweenFadeAndScaleUp { canvasGroup = group, content = content }),
            Kind.Animator => WindowWith(new WindowAnimAnimator { animator = Fader() }),
            Kind.TwoStateAnimator => WindowWith(new WindowAnimAnimator { animator = Fader(), mirrorOpenToClose = false }),
            Kind.ViewFade => ViewWith(new FadeProvider { canvasGroup = group }),
            Kind.ViewScale => ViewWith(new FadeAndScaleProvider { canvasGroup = group, content = content }),
            _ => new ViewAnimator { m_config = { m_animator = Fader() }, m_disableWhenClosed = disableWhenClosed },
        };
        // Alpha and Scale read from the copy, so the copied animation has to drive the copy's own
        // group and content, not the template's.
        Item = root.Add(original).Instantiate();
        if (Item is Window window) Record(window.WindowEvents);
        else Record(View.ViewEvent);

        Window WindowWith(WindowAnim look) => new() { windowAnim = root.Add(look), disableWhenClosed = disableWhenClosed };

        ViewAnim ViewWith(TweenAnimProvider look) =>
            new ViewAnimTween { tweenAnimProvider = root.Add(look), m_disableWhenClosed = disableWhenClosed };

        // Open raises alpha with the clip's time and Close lowers it from 1, so the animator kinds
        // can be judged by alpha just like the tweened ones.
        Animator Fader() => root.Add(new Animator
        {
            Set = new AnimationSet(
                new AnimationState("Open", new ObjectClip(3, static (target, time) => target.Require<CanvasGroup>().Alpha = time)),
                new AnimationState("Close", new ObjectClip(3, static (target, time) => target.Require<CanvasGroup>().Alpha = 1 - time))),
        });
    }

    public Openable Item { get; }

    /// <summary>
    /// Throws InvalidCastException for a view kind, as View does for a window kind; test Item first
    /// where both can occur.
    /// </summary>
    public Window Window => (Window)Item;

    public ViewAnim View => (ViewAnim)Item;

    public List<string> Events { get; } = [];

    public float Alpha => Item.Require<CanvasGroup>().Alpha;

    /// <summary>
    /// Content is there for each kind, so one that only fades can be asked too and reads 1.
    /// </summary>
    public float Scale => Item.Transform.Find("Content")!.LocalScale.X;

    /// <summary>
    /// A duration of 0 asks for the end state at once. With fireEvent false the transition leaves
    /// no entry in Events.
    /// </summary>
    public void Open(float duration = 1, float delay = 0, bool fireEvent = true)
    {
        if (Item is Window) Window.Open(duration, delay, fireEvent);
        else View.Open(duration, delay, fireEvent);
    }

    public void Close(float duration = 1, float delay = 0, bool fireEvent = true)
    {
        if (Item is Window) Window.Close(duration, delay, fireEvent);
        else View.Close(duration, delay, fireEvent);
    }

    /// <summary>
    /// Generic because windows and views hand their listeners different data. Entries are added as
    /// the events fire, so the list also proves their order.
    /// </summary>
    private void Record<TData>(TransitionEvents<TData> events)
    {
        events.OnOpen.Add(_ => Events.Add("open"));
        events.OnOpened.Add(_ => Events.Add("opened"));
        events.OnClose.Add(_ => Events.Add("close"));
        events.OnClosed.Add(_ => Events.Add("closed"));
    }
}
