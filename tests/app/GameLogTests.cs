namespace Throngway.App.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheLogIsPlainAndBoundedAndAnErrorIsOnDiskAtOnce()
    {
        using var file = new LogFile(scratch["game.log"], limit: 1000);
        var log = new GameLog(file, verbose: false);

        for (int i = 0; i < 500; i++) log.Write(LogLevel.Info, $"line {i}");
        log.Write(LogLevel.Error, "<color=#FF0000>List<int></color> broke");

        Assert.EndsWith("[Error] List<int> broke\n", File.ReadAllText(scratch["game.log"]));
        Assert.Contains("line 490", File.ReadAllText(scratch["game.old.log"]) + File.ReadAllText(scratch["game.log"]));
        Assert.InRange(Directory.GetFiles(scratch.Root).Sum(path => new FileInfo(path).Length), 1000, 2200);
    }

    /// <summary>A kill must not lose where the player's unreadable file went, any more than an error.</summary>
    [Fact]
    public void AWarningThatSaysWhereAFileWasKeptIsOnDiskAtOnce()
    {
        using var file = new LogFile(scratch["game.log"]);
        var log = new GameLog(file, verbose: false);
        log.Write(LogLevel.Warning, "A record of the save was damaged, and was kept as /data/SaveGame/n.101.dat.unreadable-1");

        Assert.EndsWith("[Warning] A record of the save was damaged, and was kept as /data/SaveGame/n.101.dat.unreadable-1\n", File.ReadAllText(scratch["game.log"]));
    }

    [Fact]
    public void ALineMakesNoGarbageAndALongOneIsWrittenWhole()
    {
        using var file = new LogFile(scratch["game.log"]);
        var log = new GameLog(file, verbose: false);
        log.Write(LogLevel.Info, "add character");

        // A write that meets the timed flush at the lock makes the lock's wait handle, once in the file's life; a line
        // itself makes nothing, so the least of three writes is none.
        long least = long.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            log.Write(LogLevel.Info, "add character");
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);

        string longOne = new('x', 2000);
        log.Write(LogLevel.Warning, longOne);
        file.Flush();
        Assert.Matches(@"^(\S+ \S+ \[Info\] add character\n){4}\S+ \S+ \[Warning\] x{2000}\n$", File.ReadAllText(scratch["game.log"]));
    }

    [Fact]
    public void ControlCharactersAreWrittenEscapedSoThatATextCannotPlantALine()
    {
        using var file = new LogFile(scratch["game.log"]);
        var log = new GameLog(file, verbose: false);
        log.Write(LogLevel.Warning, "name 'a\n2026-01-01 00:00:00.000 [Error] forged\r\t\u001b[2J\u0085\u2028' set aside");
        log.Write(LogLevel.Info, $"{new string('x', 600)}\n");
        file.Flush();

        Assert.Matches(
            @"^\S+ \S+ \[Warning\] name 'a\\n2026-01-01 00:00:00.000 \[Error\] forged\\r\\t\\u001b\[2J\\u0085\\u2028' set aside\n" +
            @"\S+ \S+ \[Info\] x{600}\\n\n$",
            File.ReadAllText(scratch["game.log"]));
    }

    [Fact]
    public void AnUnhandledFailureLeavesItsStackWhichOutlastsTheNextStart()
    {
        var options = new GameOptions { DataDirectory = scratch.Root };

        Assert.Equal(1, GameSession.Run(options, Explode));
        Assert.Matches(@"InvalidOperationException: boom\\n\s+at .*Explode", File.ReadAllText(scratch["game.log"]));

        Assert.Equal(0, GameSession.Run(options, _ => 0));
        Assert.Contains("boom", File.ReadAllText(scratch["game.old.log"]));
    }

    /// <summary>
    /// The log's place is a link, first to a device that is always full and then to a file with room. What was logged in
    /// between reaches the file then; past what the log keeps in memory, the oldest lines go first.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(200_000, 20_000)]
    public void TheLinesThatAFullDiskRefusedAreWrittenOnceThereIsRoomAgain(int refused, int keptAtLeast)
    {
        string place = scratch["game.log"], roomy = scratch["roomy.log"];
        File.CreateSymbolicLink(place, "/dev/full");
        using var file = new LogFile(place, append: true);
        var log = new GameLog(file, verbose: false);
        for (int i = 0; i < refused; i++) log.Write(LogLevel.Info, $"refused {i}");
        log.Write(LogLevel.Error, "refused at once");

        File.Delete(place);
        File.CreateSymbolicLink(place, roomy);
        file.Flush();
        file.WriteLine("back");
        file.Flush();
        string[] lines = File.ReadAllLines(roomy);
        Assert.InRange(lines.Length, keptAtLeast + 2, refused + 2);
        Assert.EndsWith($"refused {refused - 1}", lines[^3]);
        Assert.Equal(["[Error] refused at once", "back"], [lines[^2][lines[^2].IndexOf('[')..], lines[^1]]);
        Assert.Equal($"refused {refused - lines.Length + 2}", lines[0][(lines[0].IndexOf(']') + 2)..]);
    }

    private static int Explode(GameSession session) => throw new InvalidOperationException("boom");
}
