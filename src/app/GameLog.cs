using System.Buffers;
using System.Text;
using System.Text.RegularExpressions;
using Throngway.Engine.Storage;

namespace Throngway.App;

/// <summary>
/// Writes the engine's console to game.log as plain, timed lines, a message a line, and to the terminal if asked.
/// </summary>
public sealed partial class GameLog(LogFile file, bool verbose) : ILogSink
{
    // A line is built here rather than in a new string: the crowd logs a line for each member that joins.
    private const int LineRoom = 512;
    private const string Stamp = "0000-00-00 00:00:00.000 ";
    private static readonly string[] levelNames = [.. Enum.GetNames<LogLevel>()];

    // The control characters of both ranges, and the two separators that some viewers take for line ends.
    private static readonly SearchValues<char> Unprintable = SearchValues.Create(
    [
        .. Enumerable.Range(0, 0x20).Select(code => (char)code),
        .. Enumerable.Range(0x7f, 0x21).Select(code => (char)code),
        '\u2028', '\u2029',
    ]);

    [ThreadStatic] private static char[]? line;

    private int errors, refusalsTold;

    /// <summary>How many errors and exceptions were logged.</summary>
    public int Errors => errors;

    public void Write(LogLevel level, string message)
    {
        // Even a search that finds no markup costs an allocation.
        ReadOnlySpan<char> text = Format(level, Escaped(message.Contains('<') ? ColourMarkup.Replace(message, "") : message));
        file.WriteLine(text);
        if (verbose) Console.Error.WriteLine(text);
        if (file.Refusal is { } refusal) TellRefused("the log", refusal);
        if (level >= LogLevel.Error) Interlocked.Increment(ref errors);
        else if (level < LogLevel.Warning || !SafeFiles.NamesAsidePath(message)) return;
        // An error may be the last thing that the process does, and a kill must not lose where an unreadable file was kept.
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
        string name = (uint)level < levelNames.Length ? levelNames[(int)level] : $"{level}";
        DateTime t = DateTime.Now;
        Span<char> buffer = line ??= new char[LineRoom];
        int length = Stamp.Length + 1 + name.Length + 2 + message.Length;
        if (length > buffer.Length) return $"{t:yyyy-MM-dd HH:mm:ss.fff} [{name}] {message}";
        // Digit by digit: a date's own format makes garbage, and so do number holes in an interpolation until the JIT has
        // optimised them, since unoptimised code boxes each number.
        Stamp.CopyTo(buffer);
        Digits(buffer[..4], t.Year);
        Digits(buffer[5..7], t.Month);
        Digits(buffer[8..10], t.Day);
        Digits(buffer[11..13], t.Hour);
        Digits(buffer[14..16], t.Minute);
        Digits(buffer[17..19], t.Second);
        Digits(buffer[20..23], t.Millisecond);
        Span<char> rest = buffer[Stamp.Length..];
        rest[0] = '[';
        name.CopyTo(rest[1..]);
        rest = rest[(1 + name.Length)..];
        "] ".CopyTo(rest);
        message.CopyTo(rest[2..]);
        return buffer[..length];
    }

    /// <summary>
    /// Control characters as escapes, so that a text read from a save, say, cannot start a line of its own or steer the
    /// terminal. An exception's trace too stays on its line.
    /// </summary>
    private static string Escaped(string message)
    {
        int first = message.AsSpan().IndexOfAny(Unprintable);
        if (first < 0) return message;
        var escaped = new StringBuilder(message.Length + 16).Append(message, 0, first);
        foreach (char c in message.AsSpan(first))
        {
            if (!Unprintable.Contains(c)) escaped.Append(c);
            else if (c == '\n') escaped.Append("\\n");
            else if (c == '\r') escaped.Append("\\r");
            else if (c == '\t') escaped.Append("\\t");
            else escaped.Append($"\\u{(int)c:x4}");
        }
        return escaped.ToString();
    }

    private static void Digits(Span<char> to, int value)
    {
        for (int i = to.Length - 1; i >= 0; i--, value /= 10) to[i] = (char)('0' + value % 10);
    }

    [GeneratedRegex("<color=[^<>]*>|</color>")]
    private static partial Regex ColourMarkup { get; }
}
