using DataSystem.Money;
using GameDataSystem;
using Tavix.SaveGameSystem;
using Throngway.Game.Tests;
using Throngway.Harness;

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
        Progress before = Progress.Now;
        PlayLevel(campaign);
        Pause(campaign);
        PlayLevel(campaign);
        Assert.NotEqual(before, Progress.Now);
        Assert.Single(campaign.Game.TakeErrors(), line => line.Contains(Refused) && !line.Contains(" at "));

        isFull = false;
        campaign.Game.Run(1);
        Assert.False(SaveGame.Default.HasChangesNeedWriteToStorage());
        Progress played = Progress.Now;
        campaign.Restart();
        Assert.Equal(played, Progress.Now);
        AssertNothingSetAside(campaign);
    }

    [Fact]
    public void AQuitOnAFullDiskLeavesWhatWasWrittenBefore()
    {
        using CampaignGame campaign = Start();
        PlayLevel(campaign);
        campaign.Game.Run(1);
        Progress written = Progress.Now;

        isFull = true;
        PlayLevel(campaign);
        Assert.Single(campaign.Game.TakeErrors(), line => line.Contains(Refused));
        campaign.Game.Restart(() => isFull = false);
        campaign.WaitForLevel();
        Assert.Equal(written, Progress.Now);
        AssertNothingSetAside(campaign);
    }

    private CampaignGame Start()
    {
        disk.Refuses = operation => isFull && operation.StartsWith("Write ", StringComparison.Ordinal);
        return new CampaignGame(level: 3, configure: setup => setup.Files = disk);
    }

    private static void PlayLevel(CampaignGame campaign)
    {
        campaign.SkipToBoard();
        campaign.Fight();
        campaign.DeclineBonus();
        campaign.WaitForLevel();
    }

    private static void Pause(CampaignGame campaign)
    {
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        campaign.Game.Step();
    }

    private static void AssertNothingSetAside(CampaignGame campaign) =>
        Assert.Empty(Directory.GetFileSystemEntries(campaign.Game.DataDirectory, "*.unreadable-*", SearchOption.AllDirectories));

    private readonly record struct Progress(int Level, decimal Coins)
    {
        public static Progress Now => new(LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount);
    }
}
