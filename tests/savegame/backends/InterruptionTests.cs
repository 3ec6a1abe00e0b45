/*
 * Checks that a save interrupted at an arbitrary moment reopens in a consistent state. One test
 * counts the file operations of a writer's pass, then repeats that pass from the same files once
 * per operation, interrupting it one operation later each time. The other kills a separate
 * scribbling process at random moments and compares what reopens with the last round it reported.
 * Rounds written by Scribbles make a mix of old and new records visible, as the oldest and newest
 * round then differ.
 */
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
    public void WhicheverOperationOfAPassFailsItsRecordsAreAllOldOrAllNew(int earlierRounds, bool cutOff)
    {
        Database first = SaveGame.Default;
        for (int i = 0; i < earlierRounds; i++) Scribbles.WriteNextRound(first);
        game.Restart();
        var before = Contents(game.DataDirectory);
        Scribbles.WriteNextRound(SaveGame.Default);
        // Drops what was noted so far, so that the count covers the two ticks alone.
        files.TakeOperations();
        TickWriter(2);
        int operations = files.TakeOperations().Count;
        var after = Records(Contents(game.DataDirectory));

        for (int n = 0; n < operations; n++)
        {
            // Each n starts from the same files, or the operations would no longer match those
            // counted.
            RestartFrom(before);
            Scribbles.WriteNextRound(SaveGame.Default);
            if (cutOff) files.CutOffAfter(n);
            else files.FailAfter(n);
            TickWriter(2);
            Assert.Single(game.TakeErrors());
            var interrupted = Contents(game.DataDirectory);

            // The game that lives on catches up...
            files.Refuses = null;
            TickWriter();
            Assert.Equal(after, Records(Contents(game.DataDirectory)));

            // ...and the one that died there reopens with the whole pass or none of it, and can go on saving.
            RestartFrom(interrupted);
            (int oldest, int newest) = Scribbles.Rounds(SaveGame.Default);
            Assert.Equal(oldest, newest);
            // With one earlier round, for instance, round 1 means none of the pass and round 2 all
            // of it.
            Assert.InRange(oldest, earlierRounds, earlierRounds + 1);
            int round = Scribbles.WriteNextRound(SaveGame.Default);
            game.Restart();
            Assert.Equal((round, round), Scribbles.Rounds(SaveGame.Default));
        }
    }

    /// <summary>The records that a reader of the save would read, without what is kept beside them for a bad day.</summary>
    private static SortedDictionary<string, string> Records(SortedDictionary<string, string> contents) =>
        new(contents.Where(file => file.Key.EndsWith(".dat", StringComparison.Ordinal) && !file.Key.EndsWith("pass.dat", StringComparison.Ordinal))
            .ToDictionary());

    [Fact]
    public void AProcessKilledWhileItWritesReopensWithAllThatItHadSaved()
    {
        for (int kill = 0; kill < Kills; kill++)
        {
            int saved = 0;
            game.Restart(whileStopped: () => saved = RunAndKillScribbler());
            // The reported round is only a lower bound, since a kill can fall between saving a
            // round and reporting it.
            Assert.InRange(Scribbles.OldestRound(SaveGame.Default), saved, int.MaxValue);
        }
    }

    /// <summary>Answers the last round that the process reported as saved.</summary>
    private int RunAndKillScribbler()
    {
        using var scribbler = new ChildProcess(["dotnet", typeof(Scribbles).Assembly.Location, game.DataDirectory]);
        // Waiting for the first output leaves a reported round to parse below.
        Patience.Until(() => scribbler.Output != "" || scribbler.HasExited);
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        scribbler.Signal("KILL");
        // An exit code of 137, 128 plus signal 9, proves that the kill ended the process and not
        // an earlier crash.
        Assert.Equal((128 + 9, ""), (scribbler.WaitForExit(), scribbler.Errors));
        return int.Parse(scribbler.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
