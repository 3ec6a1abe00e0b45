namespace Tavix.LifeCycle;

/// <summary>Starting points for authors: an animator-driven and a tween-driven template for each of four layouts.</summary>
public abstract class TemplateLibrary<TSelf, TItem> : Asset where TSelf : TemplateLibrary<TSelf, TItem> where TItem : Openable
{
    private const string Folder = "Tavix";

    private static TSelf? instance;

    public TItem? canvasOverlayPortraitAnimator, canvasOverlayPortraitTween;
    public TItem? canvasOverlayLandscapeAnimator, canvasOverlayLandscapeTween;
    public TItem? overlayAnimator, overlayTween;
    public TItem? nonOverlayAnimator, nonOverlayTween;

    static TemplateLibrary() => ProcessState.OnReset(() => instance = null);

    public static TSelf? Instance => instance = instance.IfAlive() ?? Resources.LoadAll<TSelf>(Folder).FirstOrDefault();
}
