using System.Text.RegularExpressions;

namespace Throngway.App;

/// <summary>Writes the engine's console to game.log as plain, timed lines, and to the terminal if asked.</summary>
public sealed partial class GameLog(LogFile file, bool verbose) : ILogSink
{
    private int errors;

    /// <summary>How many errors and exceptions were logged.</summary>
    public int Errors => errors;

    public void Write(LogLevel level, string message)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {ColourMarkup.Replace(message, "")}";
        file.WriteLine(line);
        if (verbose) Console.Error.WriteLine(line);
        if (level < LogLevel.Error) return;
        Interlocked.Increment(ref errors);
        // An error may be the last thing that the process does.
        file.Flush();
    }

    [GeneratedRegex("<color=[^<>]*>|</color>")]
    private static partial Regex ColourMarkup { get; }
}
