using System.Text.RegularExpressions;

namespace Throngway.App;

/// <summary>Writes the engine's console to game.log as plain, timed lines, and to the terminal if asked.</summary>
public sealed partial class GameLog(LogFile file, bool verbose) : ILogSink
{
    // A line is built here rather than in a new string: the crowd logs a line for each member that joins.
    private const int LineRoom = 512;
    private static readonly string[] levelNames = [.. Enum.GetNames<LogLevel>()];

    [ThreadStatic] private static char[]? line;

    private int errors, refusalsTold;

    /// <summary>How many errors and exceptions were logged.</summary>
    public int Errors => errors;

    public void Write(LogLevel level, string message)
    {
        // Even a search that finds no markup costs an allocation.
        ReadOnlySpan<char> text = Format(level, message.Contains('<') ? ColourMarkup.Replace(message, "") : message);
        file.WriteLine(text);
        if (verbose) Console.Error.WriteLine(text);
        if (file.Refusal is { } refusal) TellRefused("the log", refusal);
        if (level < LogLevel.Error) return;
        Interlocked.Increment(ref errors);
        // An error may be the last thing that the process does.
        file.Flush();
    }

    /// <summary>
    /// Says once a run on the terminal, verbose or not, that something could not be written: the log itself may be on the
    /// disk that refuses. The game plays on, and each writer keeps what it could not write.
    /// </summary>
    public void TellRefused(string what, Exception why)
    {
        if (Interlocked.Exchange(ref refusalsTold, 1) == 0)
            Launcher.Complain($"cannot write {what} ({why.Message}); the game plays on, and writes it once the disk takes it");
    }

    private static ReadOnlySpan<char> Format(LogLevel level, string message)
    {
        char[] buffer = line ??= new char[LineRoom];
        string name = (uint)level < levelNames.Length ? levelNames[(int)level] : $"{level}";
        DateTime t = DateTime.Now;
        // Field by field: a date's own custom format makes garbage.
        if (buffer.AsSpan().TryWrite(
            $"{t.Year:D4}-{t.Month:D2}-{t.Day:D2} {t.Hour:D2}:{t.Minute:D2}:{t.Second:D2}.{t.Millisecond:D3} [{name}] {message}", out int written))
            return buffer.AsSpan(0, written);
        return $"{t:yyyy-MM-dd HH:mm:ss.fff} [{name}] {message}";
    }

    [GeneratedRegex("<color=[^<>]*>|</color>")]
    private static partial Regex ColourMarkup { get; }
}
