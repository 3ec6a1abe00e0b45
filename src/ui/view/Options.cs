/*
 * Open and close requests are separate types over one shared base; without arguments they take
 * half a second, no delay and events on.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

public sealed class OpenOption(float duration, float delay, bool fireEvent) : TransitionOption<OpenOption>(duration, delay, fireEvent)
{
    public OpenOption() : this(ViewAnim.DefaultDuration, 0, true) { }
}

public sealed class CloseOption(float duration, float delay, bool fireEvent) : TransitionOption<CloseOption>(duration, delay, fireEvent)
{
    public CloseOption() : this(ViewAnim.DefaultDuration, 0, true) { }
}
