/*
 * Checks the copy of fetched values that is kept in the save game, so that a later run can answer
 * from it before its own fetch is done. A fetch writes the copy through RemoteConfigDI, and a
 * store set to use it reads it back, converting each leaf to the type its key asks for. The tests
 * cover the round trip over a restart, which keys are written, the lock held during writing, and
 * the conversion.
 */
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
        // The stalled fetch can deliver nothing, so an answer is either the stored copy or the
        // default. The flag is set after the start but before the first read.
        StartStore(StandInMode.Stall).useLastFetchedConfig = useLastFetched;

        Assert.False(RemoteConfigManager.IsConfigFetched);
        Assert.Equal((id, giftLevel, multiInter), (GameConfig.GameConfigId, GameConfig.giftLevelStart, GameConfig.multiInter));
    }

    [Fact]
    public void AFetchStoresExactlyTheDeclaredKeysThatWereServed()
    {
        StartStore();
        // The first fetch stored this key, so its absence below shows that the copy is replaced as
        // a whole and not merged. The undeclared key must not be stored although it is served.
        Remote.Served.Remove("multi_inter");
        Remote.Served["undeclared"] = new("1");

        RemoteConfigManager.ForceFetchConfig();

        Assert.Equal(["game_config_id", "enable_merge_sfx", "gift_level_start"], RemoteConfigDI.ListSavedConfigNode.Select(leaf => leaf.Key));
    }

    [Fact]
    public void TheWriterCannotSeeAHalfReplacedCopy()
    {
        RemoteConfigDI.SaveConfigs(Pairs());

        // A lazy sequence: its body runs while SaveConfigs draws the pairs, which lets it look at
        // the lock from inside the write.
        static IEnumerable<KeyValuePair<string, object>> Pairs()
        {
            foreach (string key in new[] { "first", "second" })
            {
                // True only if this very thread holds the lock, checked for each pair so that
                // letting go between two would show.
                Assert.True(Monitor.IsEntered(SaveGame.Default));
                yield return new(key, 1);
            }
        }
    }

    /// <summary>A leaf of another kind than its key's gives no value without a word; one that the key's type cannot hold is logged.</summary>
    [Theory]
    [InlineData(7, typeof(float), 7f, false)]
    [InlineData(2.9, typeof(int), 2, false)]
    [InlineData(5_000_000_000, typeof(long), 5_000_000_000, false)]
    [InlineData(0.5f, typeof(double), 0.5, false)]
    [InlineData("", typeof(string), "", false)]
    [InlineData("true", typeof(bool), null, false)]
    [InlineData("7", typeof(int), null, false)]
    [InlineData(1, typeof(bool), null, false)]
    [InlineData(true, typeof(int), null, false)]
    [InlineData(1e20, typeof(int), null, true)]
    [InlineData(5_000_000_000, typeof(int), null, true)]
    public void ALeafIsConvertedBetweenNumbersOnlyAndOneItsTypeCannotHoldIsLogged(object stored, Type wanted, object? expected, bool isLogged)
    {
        RemoteConfigDI.SaveConfigToSGNode("key", stored);
        // Drops the warnings that the saving may have left, so that the check below speaks of the
        // loading alone.
        game.TakeLog(LogLevel.Warning);

        // A fraction is cut toward zero, so 2.9 gives 2, but 5,000,000,000 is above the int limit
        // of 2,147,483,647 and gives null instead of wrapping.
        Assert.Equal(expected, RemoteConfigDI.LoadConfigFromSGNode(RemoteConfigDI.ListSavedConfigNode["key"], wanted));
        Assert.Empty(game.TakeLog(LogLevel.Warning));
        List<string> errors = game.TakeErrors();
        if (isLogged) Assert.Contains(nameof(OverflowException), Assert.Single(errors));
        else Assert.Empty(errors);
    }
}
