using Throngway.Engine;
using Throngway.Game.Tests;

namespace Throngway.App.Tests;

/// <summary>Records of the save that were damaged or lost while the game was not running.</summary>
public sealed class SaveDamageTests
{
    [Theory]
    [InlineData(true, LogLevel.Error, "could not be read")]
    [InlineData(false, LogLevel.Warning, "is missing")]
    public void ADamagedOrLostRecordIsSaidAndWhatIsLeftIsKept(bool emptied, LogLevel level, string said)
    {
        using var campaign = new CampaignGame();
        string[] records = [];
        campaign.Game.Restart(() =>
        {
            records = Directory.GetFiles(campaign.Game.DataDirectory, "n.*.dat", SearchOption.AllDirectories);
            foreach (string record in records)
                if (emptied) File.WriteAllBytes(record, []);
                else File.Delete(record);
        });
        campaign.WaitForLevel();

        // Records are read as the game needs them, so only some of them are read by now.
        Assert.NotEmpty(records);
        List<string> lines = level == LogLevel.Error ? campaign.Game.TakeErrors() : campaign.Game.TakeLog(level);
        int told = lines.Count(line => line.Contains(said));
        Assert.InRange(told, 1, records.Length);
        Assert.Equal(emptied ? told : 0, records.Count(record => File.Exists(record + ".unreadable-1")));
    }
}
