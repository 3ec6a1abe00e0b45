using Tavix.SaveGameSystem;
using Throngway.Scribbler;

namespace Throngway.SaveGameTests;

public sealed class InterruptionTests : StorageTest
{
    private const int Kills = 8;
    private const int LongestLifeMilliseconds = 120;

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void WhicheverOperationOfAPassFailsEachRecordIsWhollyOldOrWhollyNew(int earlierRounds, bool cutOff)
    {
        Database first = SaveGame.Default;
        for (int i = 0; i < earlierRounds; i++) Scribbles.WriteNextRound(first);
        game.Restart();
        var before = Contents(game.DataDirectory);
        Scribbles.WriteNextRound(SaveGame.Default);
        files.TakeOperations();
        TickWriter(2);
        int operations = files.TakeOperations().Count;
        var after = Contents(game.DataDirectory);
        Assert.InRange(operations, 14, 18);

        for (int n = 0; n < operations; n++)
        {
            RestartFrom(before);
            Scribbles.WriteNextRound(SaveGame.Default);
            if (cutOff) files.CutOffAfter(n);
            else files.FailAfter(n);
            TickWriter(2);
            Assert.Single(game.TakeErrors());
            var interrupted = Contents(game.DataDirectory);
            Assert.All(interrupted, file => Assert.True(before.Contains(file) || after.Contains(file), file.Key));

            // The game that lives on catches up...
            files.Refuses = null;
            TickWriter();
            Assert.Equal(after, Contents(game.DataDirectory));

            // ...and the one that died there reopens, and can go on saving.
            RestartFrom(interrupted);
            Assert.InRange(Scribbles.OldestRound(SaveGame.Default), earlierRounds, earlierRounds + 1);
            int round = Scribbles.WriteNextRound(SaveGame.Default);
            game.Restart();
            Assert.Equal(round, Scribbles.OldestRound(SaveGame.Default));
        }
    }

    [Fact]
    public void AProcessKilledWhileItWritesReopensWithAllThatItHadSaved()
    {
        for (int kill = 0; kill < Kills; kill++)
        {
            int saved = 0;
            game.Restart(whileStopped: () => saved = RunAndKillScribbler());
            Assert.InRange(Scribbles.OldestRound(SaveGame.Default), saved, int.MaxValue);
        }
    }

    /// <summary>Answers the last round that the process reported as saved.</summary>
    private int RunAndKillScribbler()
    {
        using var scribbler = new ChildProcess(["dotnet", typeof(Scribbles).Assembly.Location, game.DataDirectory]);
        Patience.Until(() => scribbler.Output != "" || scribbler.HasExited);
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        scribbler.Signal("KILL");
        Assert.Equal((128 + 9, ""), (scribbler.WaitForExit(), scribbler.Errors));
        return int.Parse(scribbler.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
