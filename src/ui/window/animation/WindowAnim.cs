namespace Tavix.WindowSystem;

/// <summary>
/// How a window looks as it opens and closes. Each operation stops the one before it, and an animation calls its
/// callback once when it completes and never when it is stopped.
/// </summary>
public abstract class WindowAnim : Component
{
    public abstract void Open(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished);

    public abstract void OpenImmediate(Window window, Hashtable? parameters);

    public abstract void Close(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished);

    public abstract void CloseImmediate(Window window, Hashtable? parameters);
}
