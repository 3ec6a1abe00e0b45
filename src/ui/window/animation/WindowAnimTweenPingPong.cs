using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

/// <summary>Springs the content in and out, and fades the group if there is one.</summary>
public sealed class WindowAnimTweenPingPong : WindowAnimTween
{
    public Transform? content;
    public Curve openCurve = Spring.OpenCurve();
    public Curve closeCurve = Spring.CloseCurve();

    private protected override Transform? Scaled => content;

    private protected override Look Closed => Spring.Closed;

    private protected override Curve SpringOf(bool open) => open ? openCurve : closeCurve;
}
