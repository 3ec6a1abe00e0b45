using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

/// <summary>Grows as it fades in, and shrinks back as it fades out.</summary>
public class WindowAnimTweenFadeAndScaleMirror : WindowAnimTween
{
    public Transform? content;
    public float minScale = 0.9f;
    public float normalScale = 1;

    private protected override Transform? Scaled => content;

    private protected override Look Opened => new(1, normalScale);

    private protected override Look Closed => new(0, minScale);
}
