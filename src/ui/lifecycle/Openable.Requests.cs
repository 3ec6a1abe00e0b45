/*
 * Builds a fresh option from a few plain arguments and hands it to OpenWithOption or
 * CloseWithOption, which do the actual work. The overloads with a duration, a delay and an event
 * flag set all three; the parameter forms go through DefaultOpenOption or DefaultCloseOption,
 * which set only the duration and the parameters. Durations that the caller does not give come
 * from Settings, separately for opening and closing.
 */
namespace Tavix.LifeCycle;

// Shorthands that each make one option. A silent request fires no event.
public abstract partial class Openable<TOpen, TClose, TData>
{
    public void Open() => OpenWithOption(DefaultOpenOption());

    public void Open(float duration, float delay, bool fireEvent) =>
        OpenWithOption(new TOpen { duration = duration, delay = delay, fireEvent = fireEvent });

    /// <summary>
    /// The value may be null, but a null key makes the Hashtable throw ArgumentNullException.
    /// </summary>
    public void OpenWithParameter(object key, object? value) => OpenWithParameters(new Hashtable { [key] = value });

    public void OpenWithParameters(Hashtable? parameters) => OpenWithOption(DefaultOpenOption(parameters));

    /// <summary>
    /// Still takes the configured duration; only the event is left out.
    /// </summary>
    public void OpenSilent() => Open(Settings.OpenSeconds, 0, false);

    public void OpenDelay(float delay) => Open(Settings.OpenSeconds, delay, true);

    public void OpenDelaySilent(float delay) => Open(Settings.OpenSeconds, delay, false);

    public void OpenInDuration(float duration) => Open(duration, 0, true);

    public void OpenInDurationSilent(float duration) => Open(duration, 0, false);

    public void Close() => CloseWithOption(DefaultCloseOption());

    public void Close(float duration, float delay, bool fireEvent) =>
        CloseWithOption(new TClose { duration = duration, delay = delay, fireEvent = fireEvent });

    public void CloseWithParameter(object key, object? value) => CloseWithParameters(new Hashtable { [key] = value });

    public void CloseWithParameters(Hashtable? parameters) => CloseWithOption(DefaultCloseOption(parameters));

    public void CloseSilent() => Close(Settings.CloseSeconds, 0, false);

    public void CloseDelay(float delay) => Close(Settings.CloseSeconds, delay, true);

    public void CloseDelaySilent(float delay) => Close(Settings.CloseSeconds, delay, false);

    public void CloseInDuration(float duration) => Close(duration, 0, true);

    public void CloseInDurationSilent(float duration) => Close(duration, 0, false);

    /// <summary>Closes what is opening or opened, and opens anything else.</summary>
    public void Reverse()
    {
        // The new run gets the full configured duration of its direction, however far the
        // interrupted one had come.
        if (IsOpeningOrOpened) Close();
        else Open();
    }

    /// <summary>
    /// Delay and event flag keep the values that a new TOpen starts with, so changing those changes
    /// Open() but not OpenDelay or OpenSilent.
    /// </summary>
    private protected TOpen DefaultOpenOption(Hashtable? parameters = null) =>
        new() { duration = Settings.OpenSeconds, parameters = parameters };

    private protected TClose DefaultCloseOption(Hashtable? parameters = null) =>
        new() { duration = Settings.CloseSeconds, parameters = parameters };
}
