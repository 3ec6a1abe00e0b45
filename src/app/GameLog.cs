using System.Text.RegularExpressions;

namespace Throngway.App;

/// <summary>Writes the engine's console to game.log as plain, timed lines, and to the terminal if asked.</summary>
public sealed partial class GameLog(LogFile file, bool verbose) : ILogSink
{
    // A line is built here rather than in a new string: the crowd logs a line for each member that joins.
    private const int LineRoom = 512;
    private static readonly string[] levelNames = [.. Enum.GetNames<LogLevel>()];

    [ThreadStatic] private static char[]? line;

    private int errors;

    /// <summary>How many errors and exceptions were logged.</summary>
    public int Errors => errors;

    public void Write(LogLevel level, string message)
    {
        // Replace answers the message itself when it holds no markup.
        ReadOnlySpan<char> text = Format(level, ColourMarkup.Replace(message, ""));
        file.WriteLine(text);
        if (verbose) Console.Error.WriteLine(text);
        if (level < LogLevel.Error) return;
        Interlocked.Increment(ref errors);
        // An error may be the last thing that the process does.
        file.Flush();
    }

    private static ReadOnlySpan<char> Format(LogLevel level, string message)
    {
        char[] buffer = line ??= new char[LineRoom];
        string name = (uint)level < levelNames.Length ? levelNames[(int)level] : $"{level}";
        if (buffer.AsSpan().TryWrite($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{name}] {message}", out int written))
            return buffer.AsSpan(0, written);
        return $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{name}] {message}";
    }

    [GeneratedRegex("<color=[^<>]*>|</color>")]
    private static partial Regex ColourMarkup { get; }
}
