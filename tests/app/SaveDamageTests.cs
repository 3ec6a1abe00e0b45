using DataSystem.Money;
using GameDataSystem;
using Tavix.SaveGameSystem;
using Throngway.Engine;
using Throngway.Engine.UI;
using Throngway.Game.Tests;
using Throngway.Harness;
using UI;

namespace Throngway.App.Tests;

/// <summary>Records of the save that were damaged or lost while the game was not running, and what the player is told.</summary>
public sealed class SaveDamageTests
{
    private const string Kept = "SaveGame/FileSplit/db.0";

    [Theory]
    [InlineData(true, LogLevel.Error, "could not be read", $"A part of your save could not be read, and starts anew. The damaged file was kept in the game's data folder, in {Kept}.")]
    [InlineData(false, LogLevel.Warning, "is missing", "A part of your save was missing, and starts anew.")]
    public void ADamagedOrLostRecordIsSaidAndWhatIsLeftIsKept(bool emptied, LogLevel level, string said, string toast)
    {
        using var campaign = new CampaignGame();
        string[] records = [];
        campaign.Game.Restart(() =>
        {
            records = Directory.GetFiles(campaign.Game.DataDirectory, "n.*.dat", SearchOption.AllDirectories);
            foreach (string record in records)
            {
                if (emptied) File.WriteAllBytes(record, []);
                else File.Delete(record);
                File.Delete(record + ".prev");
            }
        });
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        campaign.WaitForLevel();

        // Records are read as the game needs them, so only some of them are read by now.
        Assert.NotEmpty(records);
        List<string> lines = level == LogLevel.Error ? campaign.Game.TakeErrors() : campaign.Game.TakeLog(level);
        int told = lines.Count(line => line.Contains(said));
        Assert.InRange(told, 1, records.Length);
        Assert.Equal(emptied ? told : 0, records.Count(record => File.Exists(record + ".unreadable-1")));
        Assert.Equal([toast], toasts.Texts());
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("noise")]
    [InlineData("removed")]
    public void EachRecordThatIsDamagedOrLostFallsBackToItsPreviousVersion(string damage)
    {
        // The preferences, which hold the save's password, are told apart: they are kept in the data folder itself.
        const string Damaged = "A part of your save was damaged, and its last good copy was taken. The damaged file was kept in the game's data folder";
        string[] told = damage == "removed" ? ["A part of your save was missing, and its last good copy was taken."] : [$"{Damaged}.", $"{Damaged}, in {Kept}."];
        using var campaign = new CampaignGame(level: 3);
        campaign.Game.Run(1);
        int level = LevelDI.GetCurrentLevel();
        decimal coins = MoneyDI.Coin.Amount;
        campaign.Game.Restart(() =>
        {
            foreach (string previous in Directory.GetFiles(campaign.Game.DataDirectory, "*.prev", SearchOption.AllDirectories))
            {
                // A previous version equal to the record makes the fall-back cost nothing that a test could see.
                string record = previous[..^".prev".Length];
                File.Copy(record, previous, overwrite: true);
                byte[] bytes = File.ReadAllBytes(record);
                if (damage == "removed") File.Delete(record);
                else File.WriteAllBytes(record, damage == "noise" ? [.. bytes.Select(b => (byte)~b)] : bytes[..(bytes.Length / 2)]);
            }
        });
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        campaign.WaitForLevel();

        Assert.Equal((level, coins), (LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount));
        Assert.Empty(campaign.Game.TakeErrors());
        Assert.Contains(campaign.Game.TakeLog(LogLevel.Warning), line => line.Contains("previous version is used"));
        Assert.Equal(told, toasts.Texts());
    }

    /// <summary>
    /// The save's password is kept twice, in the preferences and in the save's folder, and each copy is told as a record is.
    /// Preferences that could not be read start anew, which their first read tells, and the password is taken from its copy.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "noise", "A part of your save could not be read, and starts anew. The damaged file was kept in the game's data folder.",
        "A part of your save was missing, and its last good copy was taken.")]
    [InlineData("prefs.json", "removed", "A part of your save was missing, and its last good copy was taken.")]
    [InlineData(Kept + "/dbp.dat", "noise", $"A part of your save was damaged, and its last good copy was taken. The damaged file was kept in the game's data folder, in {Kept}.")]
    public void ADamagedOrLostPasswordEntryIsToldOnScreen(string file, string damage, params string[] told)
    {
        using var campaign = new CampaignGame(level: 4);
        campaign.Game.Run(1);
        campaign.Game.Restart(() =>
        {
            string path = Path.Combine(campaign.Game.DataDirectory, file);
            // The preferences lost with their previous version are taken from the save's copy of its password.
            File.Delete(path + ".prev");
            if (damage == "removed") File.Delete(path);
            else File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(b => (byte)~b)]);
        });
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        campaign.WaitForLevel();

        // The preferences' own damage is an error of the log, as their reading has always said it.
        Assert.All(campaign.Game.TakeErrors(), line => Assert.Contains(file + ".unreadable-1", line, StringComparison.Ordinal));
        Assert.Equal(4, LevelDI.GetCurrentLevel());
        Assert.Equal(told, toasts.Texts());
    }

    [Fact]
    public void ASaveThatCannotBeReadIsKeptAsideAndThePlayerIsToldWhere()
    {
        using var campaign = new CampaignGame(level: 4);
        campaign.Game.Run(1);
        campaign.Game.Restart(() =>
        {
            foreach (string record in Directory.GetFiles(campaign.Game.DataDirectory, "db.dat*", SearchOption.AllDirectories))
                File.WriteAllBytes(record, File.ReadAllBytes(record)[..^16]);
        });
        List<Label> toasts = WatchSaveToasts(campaign.Game);
        campaign.WaitForLevel();

        Assert.Equal(1, LevelDI.GetCurrentLevel());
        Assert.Contains(Kept + ".unreadable-1", Assert.Single(campaign.Game.TakeErrors()));
        Assert.Equal([$"Your save could not be read. It was kept in the game's data folder as {Kept}.unreadable-1, and a new game begins."], toasts.Texts());
    }

    /// <summary>
    /// The player's settings.json gives another master password than the save's: the program leaves the save as it is, says so
    /// and plays unsaved, writing nothing into the save's folder, and once the setting is gone the save opens as it was.
    /// </summary>
    [Fact]
    public void ASaveThatTheSettingsCannotOpenIsLeftAsItIsUntilTheyCan()
    {
        using var campaign = new CampaignGame(level: 4);
        campaign.Game.Run(1);
        string data = campaign.Game.DataDirectory, settings = Path.Combine(data, "settings.json");
        DbPassEntry entry = SgPassManager.ReadEntry("0");
        SortedDictionary<string, string> before = [], after = [];
        ProgramRun? run = null;
        int level = 0;
        campaign.Game.Restart(() =>
        {
            before = Contents(Path.Combine(data, "SaveGame"));
            File.WriteAllText(settings, """{ "save": { "masterPassword": "not the save's" } }""");
            run = ProgramRun.Play(data, played =>
            {
                level = LevelDI.GetCurrentLevel();
                // Set aside in a locked run, a value keeps nothing: the locked save's records hold other nodes under its ids.
                LevelDI.SetCurrentLevel(-3);
                _ = LevelDI.GetCurrentLevel();
                LevelDI.SetCurrentLevel(2);
                played.Run(1);
            });
            after = Contents(Path.Combine(data, "SaveGame"));
            File.Delete(settings);
        });
        campaign.WaitForLevel();

        Assert.Equal(1, level);
        Assert.Equal(before, after);
        Assert.Equal(entry, SgPassManager.ReadEntry("0"));
        Assert.Equal(4, LevelDI.GetCurrentLevel());
        Assert.Matches("^Throngway: the save '0' cannot be opened with the password that the settings give", Assert.Single(run!.Terminal));
        Assert.Equal([ToastWhenSaveFailsOrIsDamaged.LockedMessage], run.Toasts);
    }

    /// <summary>Every file below a directory, by relative path, in hexadecimal.</summary>
    private static SortedDictionary<string, string> Contents(string directory) => new(
        Directory.GetFiles(directory, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(directory, file), file => Convert.ToHexString(File.ReadAllBytes(file))));

    private static List<Label> WatchSaveToasts(TestGame game) => ToastWatch.Watch(game.Host, text => text.Contains("save", StringComparison.OrdinalIgnoreCase));
}
