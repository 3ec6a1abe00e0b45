/*
 * Supplies Look.Clear as the closed look and leaves the rest to the base.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

public sealed class WindowAnimTweenFade : WindowAnimTween
{
    private protected override Look Closed => Look.Clear;
}
