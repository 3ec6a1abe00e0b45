using System.Diagnostics;
using System.Text.Json;

namespace Throngway.Torture;

/// <summary>
/// Kills the game again and again at random moments on one data directory, and checks that each start has the progress that
/// the one before had surely written, or a later one that it went through, and that nothing was put aside or logged as an error.
/// </summary>
internal sealed class KillRun(string dataDirectory, int kills, int seed)
{
    private const string LogName = "game.log";
    private static readonly TimeSpan longestRun = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan armyKillWindow = TimeSpan.FromMilliseconds(50);

    private readonly Random dice = new(seed);
    private readonly Dictionary<string, int> moments = [];

    // What the next start may show: what is surely written, or any progress made after it.
    private Progress? floor;
    private readonly List<Progress> after = [];

    public int Run()
    {
        Directory.CreateDirectory(dataDirectory);
        int failures = 0, errors = 0, savePending = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            bool threads = kill % 2 == 0;
            using var child = new Child("--data-dir", dataDirectory, "--seed", $"{seed + kill}", threads ? "--threads" : "--manual");
            (string when, double seconds) = KillAtRandom(child);
            var lines = child.Lines;

            string moment = lines.LastOrDefault(line => line.Name == "moment").Value is { ValueKind: JsonValueKind.String } m ? m.GetString()! : "start";
            bool pending = lines.LastOrDefault(line => line.Name is "state" or "written").Name == "state";
            moments[moment] = moments.GetValueOrDefault(moment) + 1;
            if (pending) savePending++;

            Progress? loaded = Find(lines, "loaded");
            string? problem = loaded is { } shown ? Check(shown) : null;
            List<string> logged = LoggedErrors();
            string[] aside = Directory.GetFileSystemEntries(dataDirectory, "*.unreadable-*", SearchOption.AllDirectories);
            if (problem != null || aside.Length > 0) failures++;
            errors += logged.Count;
            Print(new
            {
                kill,
                writer = threads ? "thread" : "manual clock",
                at = when,
                seconds = Math.Round(seconds, 3),
                moment,
                savePending = pending,
                loaded = loaded?.ToString(),
                problem,
                aside,
                errors = logged,
            });
            Advance(lines, loaded);
        }
        Print(new { kills, failures, errors, savePending, reached = floor?.ToString(), moments });
        return failures == 0 && errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// At a random time; a moment after a random change of progress, when its write is due; or within 50 ms after the army
    /// changed on the board, as a purchase, a merge or a sale does, while the coins and the board are written together.
    /// </summary>
    private (string When, double Seconds) KillAtRandom(Child child)
    {
        var clock = Stopwatch.StartNew();
        double roll = dice.NextDouble();
        if (roll < 0.4)
        {
            double seconds = roll < 0.1 ? dice.NextDouble() * 0.8 : 0.8 + dice.NextDouble() * 8;
            while (clock.Elapsed.TotalSeconds < seconds && !child.HasExited) Thread.Sleep(1);
            child.Kill();
            return ("time", clock.Elapsed.TotalSeconds);
        }
        if (roll < 0.66)
        {
            int changes = dice.Next(1, 30);
            while (child.Lines.Count(line => line.Name == "state") < changes && !child.HasExited && clock.Elapsed < longestRun) Thread.Sleep(0);
            Thread.SpinWait(dice.Next(0, 200_000));
            child.Kill();
            return ($"change {changes}", clock.Elapsed.TotalSeconds);
        }

        int boardChanges = dice.Next(1, 6);
        while (CountBoardChanges(child.Lines) < boardChanges && !child.HasExited && clock.Elapsed < longestRun) Thread.Sleep(1);
        double delay = dice.NextDouble() * armyKillWindow.TotalMilliseconds;
        for (var since = Stopwatch.StartNew(); since.Elapsed.TotalMilliseconds < delay;) Thread.SpinWait(100);
        child.Kill();
        return ($"board change {boardChanges} +{delay:0} ms", clock.Elapsed.TotalSeconds);
    }

    /// <summary>Changes of the army while the board is open: purchases, merges, sales and spares placed.</summary>
    private static int CountBoardChanges(IReadOnlyList<(string Name, JsonElement Value)> lines)
    {
        int count = 0;
        bool onBoard = false;
        string? army = null;
        foreach ((string name, JsonElement value) in lines)
        {
            if (name == "moment") onBoard = value.GetString() == "board";
            if (name is not ("state" or "loaded")) continue;
            string now = Read(value).Army;
            if (onBoard && army != null && now != army) count++;
            army = now;
        }
        return count;
    }

    private string? Check(Progress loaded)
    {
        if (floor is not { } written) return null;
        if (loaded == written || after.Contains(loaded)) return null;
        Progress[] shown = [written, .. after];
        for (int i = 1; i < shown.Length; i++)
            if (Progress.IsBetween(loaded, shown[i - 1], shown[i])) return null;
        return loaded.Level < written.Level
            ? $"went back from {written} to {loaded}"
            : $"{loaded} is neither the written {written} nor any progress made after it";
    }

    /// <summary>A run that never loaded changed nothing; one that did starts the next window from its last written progress.</summary>
    private void Advance(IReadOnlyList<(string Name, JsonElement Value)> lines, Progress? loaded)
    {
        if (loaded is not { } start) return;
        int lastWritten = -1;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].Name == "written") lastWritten = i;
        if (lastWritten >= 0)
        {
            floor = Read(lines[lastWritten].Value);
            after.Clear();
        }
        else
        {
            floor ??= start;
            after.Add(start);
        }
        for (int i = lastWritten + 1; i < lines.Count; i++)
            if (lines[i].Name == "state") after.Add(Read(lines[i].Value));
    }

    private List<string> LoggedErrors()
    {
        string log = Path.Combine(dataDirectory, LogName);
        return File.Exists(log) ? [.. File.ReadLines(log).Where(line => line.Contains("[Error]") || line.Contains("[Exception]"))] : [];
    }

    private static Progress? Find(IReadOnlyList<(string Name, JsonElement Value)> lines, string name) =>
        lines.FirstOrDefault(line => line.Name == name) is { Name: not null } found ? Read(found.Value) : null;

    private static Progress Read(JsonElement value) => value.Deserialize<Progress>(JsonSerializerOptions.Web);

    private static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));
}
