using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem.TweenAnimProviders;

/// <summary>Grows as it fades in, and grows on as it fades out.</summary>
public sealed class FadeAndScaleProvider : LookProvider
{
    public Transform? content;
    public float minScale = 0.9f;
    public float normalScale = 1;
    public float maxScale = 1.1f;

    protected override Transform? Scaled => content;

    protected override Look BeforeOpening => new(0, minScale);

    protected override Look Opened => new(1, normalScale);

    protected override Look Closed => new(0, maxScale);

    protected override Look ClosedAtOnce => Look.Gone;
}
