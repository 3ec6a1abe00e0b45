namespace Tavix.SaveGameSystem;

/// <summary>The save system's log, for any thread: lines reach the console on the main thread.</summary>
public static class SGLog
{
    public static void Log(string message) => Write(Throngway.Engine.Log.Info, message);

    public static void LogError(string message) => Write(Throngway.Engine.Log.Error, message);

    public static void LogException(Exception exception) => Write(Throngway.Engine.Log.Exception, exception);

    private static void Write<T>(Action<T> write, T line)
    {
        if (TavixRx.IsMainThread) write(line);
        else TavixRx.RunAction(() => write(line));
    }
}
