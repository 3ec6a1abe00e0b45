using Tavix.SaveGameSystem;
using Throngway.Scribbler;

namespace Throngway.SaveGameTests;

/// <summary>The real disk answers that a flush failed, as a dying disk does: nothing may then pass for written.</summary>
public sealed class FlushFailureTests : StorageTest
{
    private const string Tracer = "/usr/bin/strace";
    private const int Rounds = 12;

    [Fact]
    public void AFailedFlushLeavesTheRecordsAsTheyWereAndIsSaid()
    {
        Assert.SkipUnless(File.Exists(Tracer), "strace is not installed");
        RunScribbler(failFlushes: false);
        int saved = Scribbles.OldestRound(SaveGame.Default);
        var before = Contents(Folder);

        string errors = RunScribbler(failFlushes: true);
        Assert.Contains("could not be written", errors);
        Assert.Equal(before, Contents(Folder));

        game.Restart();
        Assert.Equal(saved, Scribbles.OldestRound(SaveGame.Default));
    }

    /// <summary>Lets the process save a few rounds; answers what it logged as errors.</summary>
    private string RunScribbler(bool failFlushes)
    {
        string[] scribbler = ["dotnet", typeof(Scribbles).Assembly.Location, game.DataDirectory, $"{Rounds}"];
        string[] traced = [Tracer, "-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync", "-e", "inject=fsync:error=EIO", .. scribbler];
        string errors = "";
        game.Restart(whileStopped: () =>
        {
            using var process = new ChildProcess(failFlushes ? traced : scribbler);
            process.WaitForExit();
            errors = process.Errors;
        });
        return errors;
    }
}
