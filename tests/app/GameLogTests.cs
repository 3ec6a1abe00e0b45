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

    [Fact]
    public void ALineMakesNoGarbageAndALongOneIsWrittenWhole()
    {
        using var file = new LogFile(scratch["game.log"]);
        var log = new GameLog(file, verbose: false);
        log.Write(LogLevel.Info, "add character");

        long before = GC.GetAllocatedBytesForCurrentThread();
        log.Write(LogLevel.Info, "add character");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        string longOne = new('x', 2000);
        log.Write(LogLevel.Warning, longOne);
        file.Flush();
        Assert.Matches(@"^(\S+ \S+ \[Info\] add character\n){2}\S+ \S+ \[Warning\] x{2000}\n$", File.ReadAllText(scratch["game.log"]));
    }

    [Fact]
    public void AnUnhandledFailureLeavesItsStackWhichOutlastsTheNextStart()
    {
        var options = new GameOptions { DataDirectory = scratch.Root };

        Assert.Equal(1, GameSession.Run(options, Explode));
        Assert.Matches(@"InvalidOperationException: boom\s+at .*Explode", File.ReadAllText(scratch["game.log"]));

        Assert.Equal(0, GameSession.Run(options, _ => 0));
        Assert.Contains("boom", File.ReadAllText(scratch["game.old.log"]));
    }

    /// <summary>The log's place is a link, first to a device that is always full and then to a file with room.</summary>
    [Fact]
    public void AfterAFullDiskTheLogGoesOnOnceThereIsRoomAgain()
    {
        string place = scratch["game.log"], roomy = scratch["roomy.log"];
        File.CreateSymbolicLink(place, "/dev/full");
        using var file = new LogFile(place, append: true);
        file.WriteLine(new string('x', 20_000));

        File.Delete(place);
        File.CreateSymbolicLink(place, roomy);
        file.Flush();
        file.WriteLine("back");
        file.Flush();
        Assert.Equal("back\n", File.ReadAllText(roomy));
    }

    private static int Explode(GameSession session) => throw new InvalidOperationException("boom");
}
