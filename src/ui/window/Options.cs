/*
 * Carries the duration, delay and event flag of one opening or closing; without arguments, both
 * take the window's default duration, no delay and events on.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

public sealed class OpenOption(float duration, float delay, bool fireEvent) : TransitionOption<OpenOption>(duration, delay, fireEvent)
{
    public OpenOption() : this(Window.DefaultDuration, 0, true) { }
}

public sealed class CloseOption(float duration, float delay, bool fireEvent) : TransitionOption<CloseOption>(duration, delay, fireEvent)
{
    public CloseOption() : this(Window.DefaultDuration, 0, true) { }
}
