using System.Globalization;
using EngineLog = Throngway.Engine.Log;

namespace Tavix.LogSystem;

/// <summary>Console entries with an optional colour, from any thread. They are formatted and written on the main thread.</summary>
public static class QLogger
{
    public static bool EnableLog = true;
    public static bool EnableLogError = true;
    public static bool EnableColor = true;

    private const string FORMAT_COLOR = "<color=#{0}>{1}</color>";

    static QLogger() => ProcessState.OnReset(() => EnableLog = EnableLogError = EnableColor = true);

    public static void Log(object? message) => Submit(new(LogLevel.Info, message));

    public static void Log(object? message, EngineObject? context) => Submit(new(LogLevel.Info, message, Context: context));

    public static void Log(object? message, Color color) => Submit(new(LogLevel.Info, message, Color: color));

    public static void Log(object? message, EngineObject? context, Color color) =>
        Submit(new(LogLevel.Info, message, Context: context, Color: color));

    public static void LogFormat(string format, params object?[] args) => Submit(new(LogLevel.Info, format, args));

    public static void LogFormat(EngineObject? context, string format, params object?[] args) =>
        Submit(new(LogLevel.Info, format, args, context));

    public static void LogFormat(Color color, string format, params object?[] args) =>
        Submit(new(LogLevel.Info, format, args, Color: color));

    public static void LogFormat(EngineObject? context, Color color, string format, params object?[] args) =>
        Submit(new(LogLevel.Info, format, args, context, color));

    public static void LogError(object? message) => Submit(new(LogLevel.Error, message));

    public static void LogError(object? message, EngineObject? context) => Submit(new(LogLevel.Error, message, Context: context));

    public static void LogError(object? message, Color color) => Submit(new(LogLevel.Error, message, Color: color));

    public static void LogError(object? message, EngineObject? context, Color color) =>
        Submit(new(LogLevel.Error, message, Context: context, Color: color));

    public static void LogErrorFormat(string format, params object?[] args) => Submit(new(LogLevel.Error, format, args));

    public static void LogErrorFormat(EngineObject? context, string format, params object?[] args) =>
        Submit(new(LogLevel.Error, format, args, context));

    public static void LogErrorFormat(Color color, string format, params object?[] args) =>
        Submit(new(LogLevel.Error, format, args, Color: color));

    public static void LogErrorFormat(EngineObject? context, Color color, string format, params object?[] args) =>
        Submit(new(LogLevel.Error, format, args, context, color));

    private static void Submit(Entry entry)
    {
        if (entry.Level == LogLevel.Info ? EnableLog : EnableLogError) TavixRx.OnMainThread(entry, Write);
    }

    private static void Write(Entry entry)
    {
        string text = entry.Message?.ToString() ?? "Null";
        if (entry.Args != null) text = string.Format(CultureInfo.InvariantCulture, text, entry.Args);
        if (EnableColor && entry.Color is { } color)
            text = string.Format(FORMAT_COLOR, color.ToHex()[..6], text); // RRGGBB: the alpha is left out.
        EngineLog.Write(entry.Level, text, entry.Context);
    }

    /// <summary>With arguments, the message is their format.</summary>
    private readonly record struct Entry(
        LogLevel Level, object? Message, object?[]? Args = null, EngineObject? Context = null, Color? Color = null);
}
