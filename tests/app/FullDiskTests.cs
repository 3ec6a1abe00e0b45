/*
 * Plays campaign levels on a faulty file system whose refusals hang on the isFull field, so a test
 * fills or frees the disk in mid-game by setting that field. Failures are then looked for in three
 * places: the error log, the toasts on screen and the terminal. What survived is judged by taking
 * a Progress, restarting the game and taking another. TakeErrors and the toast list are read after
 * the levels are played, so their counts cover repeated failures and not just the first.
 */
using System.Text.Json.Nodes;
using DataSystem.Money;
using GameDataSystem;
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.StorageServices;
using Tavix.ToastSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using Throngway.Game.Tests;
using Throngway.Harness;
using UI;

namespace Throngway.App.Tests;

/// <summary>The disk fills up while the game plays and saves, and later has room again.</summary>
public sealed class FullDiskTests
{
    private const string Refused = "could not be written";

    private readonly FaultyFileSystem disk = new();
    private bool isFull;

    [Fact]
    public void PlayGoesOnTheFailureIsSaidOnceAndTheChangesAreWrittenWhenThereIsRoom()
    {
        using CampaignGame campaign = Start();
        isFull = true;
        // A value copy of level and coins, so the later comparison shows that play really went on
        // while writes were refused.
        Progress before = Progress.Now;
        PlayLevel(campaign);
        Pause(campaign);
        PlayLevel(campaign);
        Assert.NotEqual(before, Progress.Now);
        Assert.Single(campaign.Game.TakeErrors(), line => line.Contains(Refused) && !line.Contains(" at "));

        isFull = false;
        // No level is played in this second, so the changes held back earlier have to be written
        // by the game's own retry.
        campaign.Game.Run(1);
        Assert.False(SaveGame.Default.HasChangesNeedWriteToStorage());
        Progress played = Progress.Now;
        // The restart makes the game read its files again, so equal progress can no longer come
        // from memory.
        campaign.Restart();
        Assert.Equal(played, Progress.Now);
        AssertNothingSetAside(campaign);
    }

    [Fact]
    public void TheToastSaysSoOnceWhileTheDiskStaysFullAndAgainAfterAWriteHasGoneThrough()
    {
        using CampaignGame campaign = Start();
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        isFull = true;
        PlayLevel(campaign);
        Pause(campaign);
        PlayLevel(campaign);
        Assert.Single(toasts);

        isFull = false;
        campaign.Game.Run(1);
        isFull = true;
        PlayLevel(campaign);
        // The list keeps growing: one toast from the first full spell and one from the second make
        // two, and the log must agree.
        Assert.Equal(2, toasts.Count);
        Assert.Equal(2, campaign.Game.TakeErrors().Count(line => line.Contains(Refused)));
    }

    /// <summary>Another database that cannot be written, such as a demo's under another password, hides no failure of the save.</summary>
    [Fact]
    public void AnotherDatabaseThatFailsHidesNoLaterFailureOfTheSave()
    {
        using CampaignGame campaign = Start();
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        // Reported before the disk fills, so this failure already stands when the save's own
        // writes begin to be refused.
        SaveHealth.Failed("demo", new SaveLockedException("demo"));
        isFull = true;
        PlayLevel(campaign);
        Assert.Single(toasts);
        Assert.Single(campaign.Game.TakeErrors(), line => line.Contains(Refused));
    }

    /// <summary>The preferences are written outside the save, at a pause and at the quit.</summary>
    [Fact]
    public void PreferencesThatCannotBeWrittenAreToldAsWell()
    {
        // Only prefs.json is refused here, unlike in Start, so the save's own files can still be
        // written and the toast must come from the preferences.
        disk.Refuses = operation => isFull && operation.StartsWith("Write prefs.json", StringComparison.Ordinal);
        using var campaign = new CampaignGame(level: 3, configure: setup => setup.Files = disk);
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        isFull = true;
        Preferences.SetInt("refused", 1);
        Pause(campaign);
        campaign.Game.Run(1);
        Assert.Single(toasts);
        Assert.Single(campaign.Game.TakeErrors(), line => line.Contains("The disk refused: Write prefs.json"));

        isFull = false;
        Pause(campaign);
        // Parsed from the file itself, because Preferences could answer from memory even if
        // nothing had been written.
        Assert.Equal(1, JsonNode.Parse(File.ReadAllText(Path.Combine(campaign.Game.DataDirectory, "prefs.json")))!["refused"]!.GetValue<int>());
        Assert.True(SaveHealth.IsWritable);
    }

    /// <summary>The log may be on the same disk, so the terminal hears of it too; the save fails twice here, and it once.</summary>
    [Fact]
    public void TheFirstRefusalAlsoReachesTheTerminalOnce()
    {
        using var scratch = new Scratch();
        disk.Refuses = operation => isFull && operation.StartsWith("Write ", StringComparison.Ordinal);
        ProgramRun run = ProgramRun.Play(scratch.Root, played =>
        {
            // Two full spells, each after one with room. The value flips along with the disk, so
            // both full spells have a change to write.
            foreach (bool full in (bool[])[false, true, false, true])
            {
                isFull = full;
                SaveGame.Default["disk"].BoolValue = full;
                played.Step(60);
            }
        }, setup => setup.Files = disk, waitForLevel: false);
        Assert.Matches("^Throngway: .*The disk refused: Write ", Assert.Single(run.Terminal));
    }

    [Fact]
    public void AQuitOnAFullDiskLeavesWhatWasWrittenBefore()
    {
        using CampaignGame campaign = Start();
        PlayLevel(campaign);
        campaign.Game.Run(1);
        // Taken after a second with room on the disk; the level played next is the progress that
        // the full disk must lose.
        Progress written = Progress.Now;

        isFull = true;
        PlayLevel(campaign);
        Assert.Single(campaign.Game.TakeErrors(), line => line.Contains(Refused));
        // The callback runs while the game is down, so the quit still meets a full disk and only
        // the next start finds room.
        campaign.Game.Restart(() => isFull = false);
        campaign.WaitForLevel();
        Assert.Equal(written, Progress.Now);
        AssertNothingSetAside(campaign);
    }

    private CampaignGame Start()
    {
        // The predicate reads isFull at each operation, not once. Only names that begin with
        // "Write " are refused, so reading goes on, and the campaign itself starts with room.
        disk.Refuses = operation => isFull && operation.StartsWith("Write ", StringComparison.Ordinal);
        return new CampaignGame(level: 3, configure: setup => setup.Files = disk);
    }

    /// <summary>Each message of the save's toast for a disk that refuses that was on screen at a frame, once.</summary>
    private static List<Label> WatchSaveToasts(TestGame game) =>
        ToastWatch.Watch(game.Host, text => text is ToastWhenSaveFailsOrIsDamaged.Message or ToastWhenSaveFailsOrIsDamaged.RefusedMessage);

    /// <summary>
    /// Ends only when the next level is ready, so calls can follow one another directly.
    /// </summary>
    private static void PlayLevel(CampaignGame campaign)
    {
        campaign.SkipToBoard();
        campaign.Fight();
        campaign.DeclineBonus();
        campaign.WaitForLevel();
    }

    /// <summary>
    /// Pauses and resumes at once, which makes the game write as it would when left, then steps so
    /// that the outcome can show.
    /// </summary>
    private static void Pause(CampaignGame campaign)
    {
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        campaign.Game.Step();
    }

    /// <summary>
    /// A file judged damaged is kept under a name with ".unreadable-", so finding none shows that
    /// the refused writes left nothing the next start could not read.
    /// </summary>
    private static void AssertNothingSetAside(CampaignGame campaign) =>
        Assert.Empty(Directory.GetFileSystemEntries(campaign.Game.DataDirectory, "*.unreadable-*", SearchOption.AllDirectories));

    /// <summary>
    /// A record struct compares by value, so two readings are equal exactly when level and coins
    /// both are.
    /// </summary>
    private readonly record struct Progress(int Level, decimal Coins)
    {
        public static Progress Now => new(LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount);
    }
}
