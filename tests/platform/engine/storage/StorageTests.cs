using Throngway.Engine.Storage;

namespace Throngway.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private const string Shipped = """{ "ads": { "networks": ["fake"], "automatic": false }, "open": {} }""";

    [Fact]
    public void PreferencesSurviveARestart()
    {
        Preferences.SetString("name", "é+/=");
        Preferences.SetInt("count", 3);
        Game.Restart();
        Assert.Equal(("é+/=", 3, -1), (Preferences.GetString("name"), Preferences.GetInt("count"), Preferences.GetInt("name", -1)));
    }

    [Fact]
    public void UnreadablePreferencesAreKeptAside()
    {
        string path = Write("prefs.json", "{\"half");
        Preferences.SetInt("count", 1);
        Preferences.Save();
        Assert.Contains(path + ".unreadable-1", Assert.Single(Game.TakeErrors()));
        Assert.Equal("{\"half", File.ReadAllText(path + ".unreadable-1"));
    }

    [Fact]
    public void ThePlayersSettingsOverrideKeyByKey()
    {
        var settings = Settings.Load(Shipped, Write("settings.json", """{ "ads": { "automatic": true }, "open": { "any": 4 } }"""));
        Assert.Equal((true, "fake", 4), (settings.Get<bool>("ads.automatic"), settings.Get<string[]>("ads.networks")[0], settings.Get<int>("open.any")));
    }

    [Theory]
    [InlineData("""{ "ads": { "automatc": true } }""", "unknown key 'ads.automatc'")]
    [InlineData("""{ "ads": { "automatic": "yes" } }""", "'ads.automatic' must be true or false")]
    [InlineData("""{ "ads": { "networks": ["fake", 3] } }""", "'ads.networks' must be a list")]
    [InlineData("""{ "ads": null }""", "'ads' must be an object")]
    [InlineData("{\n\"ads\": }", "line 2")]
    [InlineData("[]", "not a JSON object")]
    public void BadSettingsAreNamed(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<SettingsException>(() => Settings.Load(Shipped, Write("settings.json", json))).Message);

    private string Write(string name, string text)
    {
        string path = Path.Combine(Game.DataDirectory, name);
        File.WriteAllText(path, text);
        return path;
    }
}
