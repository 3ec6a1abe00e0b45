using Tavix.LifeCycle;
using Tavix.ViewAnimSystem.TweenAnimProviders;

namespace Throngway.Content;

/// <summary>Gives a view the same pop as the game's windows.</summary>
public sealed class SpringProvider : LookProvider
{
    public Transform? content;

    protected override Transform? Scaled => content;

    protected override Look Closed => Spring.Closed;

    protected override Curve SpringOf(bool open) => open ? Spring.OpenCurve() : Spring.CloseCurve();
}
