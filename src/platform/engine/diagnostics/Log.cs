namespace Throngway.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>Where the console's lines go. It is called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>A line about one object, for a sink that can point at it. The text is the same either way.</summary>
    void Write(LogLevel level, string message, EngineObject? context) => Write(level, message);
}

/// <summary>The engine console, for any thread.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Sink?.Write(LogLevel.Exception, exception.ToString());

    public static void Write(LogLevel level, string message, EngineObject? context) => Sink?.Write(level, message, context);

    /// <summary>Runs someone else's callback, logging a failure instead of passing it on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null) Guard(callback, static action => action());
    }

    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
