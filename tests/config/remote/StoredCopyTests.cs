using Tavix.RemoteConfigSystem;
using Tavix.SaveGameSystem;
using Throngway.Services;

namespace Throngway.Config.Tests;

public sealed class StoredCopyTests : RemoteConfigTest
{
    [Theory]
    [InlineData(true, "spring", 3, true)]
    [InlineData(false, "local", 8, false)]
    public void FetchedValuesSurviveARestartForAStoreThatUsesThem(bool useLastFetched, string id, int giftLevel, bool multiInter)
    {
        StartStore();

        game.Restart();
        StartStore(StandInMode.Stall).useLastFetchedConfig = useLastFetched;

        Assert.False(RemoteConfigManager.IsConfigFetched);
        Assert.Equal((id, giftLevel, multiInter), (GameConfig.GameConfigId, GameConfig.giftLevelStart, GameConfig.multiInter));
    }

    [Fact]
    public void AFetchStoresExactlyTheDeclaredKeysThatWereServed()
    {
        StartStore();
        Remote.Served.Remove("multi_inter");
        Remote.Served["undeclared"] = new("1");

        RemoteConfigManager.ForceFetchConfig();

        Assert.Equal(["game_config_id", "enable_merge_sfx", "gift_level_start"], RemoteConfigDI.ListSavedConfigNode.Select(leaf => leaf.Key));
    }

    [Fact]
    public void TheWriterCannotSeeAHalfReplacedCopy()
    {
        RemoteConfigDI.SaveConfigs(Pairs());

        static IEnumerable<KeyValuePair<string, object>> Pairs()
        {
            foreach (string key in new[] { "first", "second" })
            {
                Assert.True(Monitor.IsEntered(SaveGame.Default));
                yield return new(key, 1);
            }
        }
    }

    [Theory]
    [InlineData(7, typeof(float), 7f)]
    [InlineData(2.9, typeof(int), 2)]
    [InlineData(5_000_000_000, typeof(long), 5_000_000_000)]
    [InlineData(0.5f, typeof(double), 0.5)]
    [InlineData("", typeof(string), "")]
    [InlineData("true", typeof(bool), null)]
    [InlineData("7", typeof(int), null)]
    [InlineData(1, typeof(bool), null)]
    [InlineData(true, typeof(int), null)]
    [InlineData(5_000_000_000, typeof(int), null)]
    public void ALeafIsConvertedBetweenNumbersOnlyAndAnyOtherIsSetAsideWithAWord(object stored, Type wanted, object? expected)
    {
        RemoteConfigDI.SaveConfigToSGNode("key", stored);
        game.TakeLog(LogLevel.Warning);

        Assert.Equal(expected, RemoteConfigDI.LoadConfigFromSGNode(RemoteConfigDI.ListSavedConfigNode["key"], wanted));
        List<string> said = game.TakeLog(LogLevel.Warning);
        if (expected is null) Assert.Contains("configuration value key", Assert.Single(said));
        else Assert.Empty(said);
    }
}
