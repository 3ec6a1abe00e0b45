/*
 * Fades between Look.Opaque and Look.Clear, which LookProvider's defaults also show before
 * opening.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem.TweenAnimProviders;

public sealed class FadeProvider : LookProvider
{
    protected override Look Closed => Look.Clear;
}
