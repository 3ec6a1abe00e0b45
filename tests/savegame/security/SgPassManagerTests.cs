/*
 * Checks that each database gets a random password once, that it is stored enciphered in the
 * preferences or in a file, and that later calls return the same one. Each test has its own game,
 * whose settings hold the master password and vector and whose data directory holds the files.
 * Restart makes the manager read from disk again.
 */
using Tavix.SaveGameSystem;
using Throngway.Engine.Storage;

namespace Throngway.SaveGameTests;

public sealed class SgPassManagerTests : IDisposable
{
    private readonly TestGame game =
        new(setup => setup.Settings = Settings.Load("""{ "save": { "masterPassword": "master", "iv": "vector" } }"""));

    private string PreferencesPath => Path.Combine(game.DataDirectory, "prefs.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachDatabaseKeepsAPasswordOfItsOwn()
    {
        // ReadEntry only looks: it reports a missing entry and creates no preferences file.
        Assert.True(SgPassManager.ReadEntry("0").IsMissing);
        Assert.False(File.Exists(PreferencesPath));

        string password = SgPassManager.GetOrCreateDbPassInPlayerPref("0");
        // 32 characters from an alphabet of 26 + 26 + 10 + 10 = 72, the count that the next test
        // relies on.
        Assert.Matches("^[a-zA-Z0-9!@#$%^&*()]{32}$", password);
        Assert.NotEqual(password, SgPassManager.GetOrCreateDbPassInPlayerPref("shared"));

        game.Restart();
        Assert.Equal(password, SgPassManager.GetOrCreateDbPassInPlayerPref("0"));
    }

    [Fact]
    public void PasswordsDifferAndDrawOnTheWholeAlphabet()
    {
        string[] passwords = [.. Enumerable.Range(0, 100).Select(_ => SgPassManager.RandomDbPass())];
        Assert.Equal(passwords.Length, passwords.Distinct().Count());
        // 3,200 draws leave one of the 72 characters out about once in 10^17 runs.
        Assert.Equal(72, passwords.SelectMany(password => password).Distinct().Count());
    }

    /// <summary>
    /// The three entries fail at different stages: the first is not Base64, the second decodes to 3
    /// bytes, which is no whole AES block, and the third is one whole block that does not decipher
    /// to a valid text.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void AnUndecipherableEntryIsKeptButABlankOneIsReplaced(string damaged)
    {
        string key = SgPassManager.ReadEntry("0").Key;
        Preferences.SetString(key, damaged);
        // FormatException and CryptographicException both derive from SystemException, so one
        // check covers the three cases.
        Assert.ThrowsAny<SystemException>(() => SgPassManager.GetOrCreateDbPassInPlayerPref("0"));
        // The damaged text must stay: replacing it would discard the only stored form of a
        // password that may still be needed.
        Assert.Equal(new DbPassEntry(key, damaged, Password: null), SgPassManager.ReadEntry("0"));

        // A blank entry holds nothing to lose, so it counts as missing and gets a new password.
        Preferences.SetString(key, "   ");
        Assert.Equal(SgPassManager.GetOrCreateDbPassInPlayerPref("0"), SgPassManager.ReadEntry("0").Password);
    }

    [Fact]
    public void NoPasswordIsGivenThatTheDiskRefused()
    {
        SgPassManager.GetOrCreateDbPassInPlayerPref("old");
        DbPassEntry old = SgPassManager.ReadEntry("old");
        // Saving writes a draft beside the target first. A directory with the draft's name makes
        // that fail while the existing preferences stay readable.
        DirectoryInfo obstacle = Directory.CreateDirectory(PreferencesPath + SafeFiles.DraftSuffix);

        Assert.ThrowsAny<SystemException>(() => SgPassManager.GetOrCreateDbPassInPlayerPref("new"));
        Assert.ThrowsAny<SystemException>(() => SgPassManager.ReplaceDbPass("old"));
        // A password that was not saved must not linger in memory either: the new entry is still
        // missing and the old one is unchanged.
        Assert.True(SgPassManager.ReadEntry("new").IsMissing);
        Assert.Equal(old, SgPassManager.ReadEntry("old"));
        obstacle.Delete();
    }

    [Fact]
    public void APasswordFileIsMadeOnceAndIsNotInTheClear()
    {
        string path = Path.Combine(game.DataDirectory, "keys", "dbp.dat");
        string password = SgPassManager.GetOrCreateDbPassInFile(path, "0");

        Assert.Equal(password, SgPassManager.GetOrCreateDbPassInFile(path, "0"));
        Assert.DoesNotContain(password, File.ReadAllText(path));
    }
}
