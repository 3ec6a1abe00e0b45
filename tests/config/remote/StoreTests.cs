/*
 * Checks what the game's config getters answer before, during and after a fetch, and how defaults,
 * locks and repeated fetches change that. GameConfig reads through the static RemoteConfigManager,
 * which keeps answers once given and must drop them when a fetch, an unlock or an edit of the
 * defaults changes what lies beneath. Tests that never call StartStore work on the defaults alone.
 */
using Tavix.RemoteConfigSystem;
using Throngway.Services;

namespace Throngway.Config.Tests;

public sealed class StoreTests : RemoteConfigTest
{
    [Fact]
    public void WithoutTheComponentEveryGetterAnswersItsDefault()
    {
        // The getters are static, hence the null target. Reading them by reflection brings in a
        // newly added one by itself, and one without a declared default would throw here.
        Assert.All(typeof(GameConfig).GetProperties(), getter => Assert.NotNull(getter.GetValue(null)));
        Assert.Equal(("local", 8, true), (GameConfig.GameConfigId, GameConfig.giftLevelStart, GameConfig.enableMergeSfx));

        Assert.False(RemoteConfigManager.Initialize().Result);
        AssertErrors("RemoteConfigManager Instance not exist");
    }

    [Fact]
    public void ALateFetchReplacesTheAnswersGivenBeforeIt()
    {
        StartStore(StandInMode.Stall);
        var changes = CountChanges();
        var fetched = RemoteConfigManager.WaitConfigFetched();
        // This read makes the store give its default once before the fetch is done, which is the
        // answer that has to be replaced.
        Assert.Equal(8, GameConfig.giftLevelStart);

        Remote.Mode = StandInMode.Answer;
        game.RunUntil(() => fetched.IsFinished);

        Assert.Equal(("spring", 3, true), (GameConfig.GameConfigId, GameConfig.giftLevelStart, GameConfig.multiInter));
        // The play music is not among the served keys, so its default still stands after the
        // fetch.
        Assert.Equal((false, true), (GameConfig.enableMergeSfx, GameConfig.enableGamePlayMusic));
        // One event covers the whole fetch, not one for each key.
        Assert.Equal(1, changes());
    }

    [Fact]
    public void RepeatedReadsMakeNoGarbage()
    {
        StartStore();
        // The first read does the work that is allowed to allocate, such as compiling the code and
        // storing the answers; only the second is measured.
        var first = Read();

        long before = GC.GetAllocatedBytesForCurrentThread();
        var second = Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(first, second);

        static (string, int, bool) Read() => (GameConfig.GameConfigId, GameConfig.giftLevelStart, GameConfig.RequireInternet);
    }

    [Fact]
    public void AFailedFetchIsRepeatedEveryFiveRealSecondsUntilOneSucceeds()
    {
        // Stops game time, so a repeat that waited on scaled time would never come.
        Clock.TimeScale = 0;
        StartStore(StandInMode.Fail);
        // Up to 4.8 seconds only the first failure may be logged. The next 0.4 passes the
        // five-second mark and brings exactly one more.
        game.Run(4.8);
        AssertErrors("The fetch failed", "Fetch config failed");
        game.Run(0.4);
        AssertErrors("The fetch failed", "Fetch config failed");

        Remote.Mode = StandInMode.Answer;
        // The third try is due about ten seconds after the start, which is within 5.1 of the 5.2
        // already run.
        game.RunUntil(() => GameConfig.giftLevelStart == 3, 5.1);
        var changes = CountChanges();
        // Eleven seconds span two intervals, enough to show that a success ends the repeats.
        game.Run(11);
        Assert.Equal(0, changes());
    }

    [Fact]
    public void TheWaitForAFetchEndsAtItsTimeOutOrWithTheFetch()
    {
        StartStore(StandInMode.Stall);
        var (brief, patient) = (RemoteConfigManager.WaitConfigFetched(3), RemoteConfigManager.WaitConfigFetched(60));
        game.Run(2.9);
        Assert.False(brief.IsFinished);
        // The time-out of 3 falls between the 2.9 already run and 3.3.
        game.RunUntil(() => brief.IsFinished, 0.4);
        Assert.False(patient.IsFinished);

        Remote.Mode = StandInMode.Answer;
        game.RunUntil(() => patient.IsFinished, 0.3);
        // With the config fetched there is nothing left to wait for, so a new wait is over at
        // once.
        Assert.True(RemoteConfigManager.WaitConfigFetched(3).IsFinished);
    }

    [Fact]
    public void ALocalLockHoldsTheAnswersUntilTheUnlock()
    {
        StartStore();
        RemoteConfigManager.LockConfig();
        // A second plain lock is refused with an error and the first type, which is Remote when
        // none is given, stays. Only the forced call below replaces it.
        RemoteConfigManager.LockConfig(LockConfigType.Local);
        AssertErrors("Config has been locked before");
        Assert.Equal(LockConfigType.Remote, RemoteConfigManager.LockedConfigType);

        RemoteConfigManager.ForceLockConfig(LockConfigType.Local);
        // One key was served before and the other was not, so the lock has to hold both a fetched
        // 3 and a default 4.
        Remote.Served["gift_level_start"] = Remote.Served["level_ask_rate"] = new("20");
        // The fetch itself succeeds under the lock; its values just wait for the unlock.
        Assert.True(RemoteConfigManager.ForceFetchConfig().Result);
        Assert.Equal((3, 4), (GameConfig.giftLevelStart, GameConfig.levelAskRate));

        RemoteConfigManager.UnlockConfig();
        Assert.Equal((20, 20), (GameConfig.giftLevelStart, GameConfig.levelAskRate));
    }

    [Fact]
    public void AnUndeclaredKeyOrAWrongTypeThrows()
    {
        Assert.Throws<KeyNotFoundException>(() => RemoteConfigManager.GetValue<int>("absent"));

        // This read leaves the answer stored as an int, so the long asked for next clashes with
        // both the stored answer and the declared default: the first is logged and the second
        // throws.
        Assert.Equal(8, GameConfig.giftLevelStart);
        Assert.Equal(
            "Incorrect value type of key: gift_level_start  -  The type declared in default is: Int32",
            Assert.Throws<InvalidCastException>(() => RemoteConfigManager.GetValue<long>("gift_level_start")).Message);
        AssertErrors("Desired value type (Int64) not match cached config type (Int32)");
    }

    [Fact]
    public void EditsOfTheDefaultsRefuseBadPairsAndDropOldAnswers()
    {
        var changes = CountChanges();
        // Bad pairs are skipped one by one: a key already declared, an empty key and a null value
        // are logged, and speed is still added.
        RemoteConfigManager.AddDefaultConfigCollection(
            new Dictionary<string, object> { ["gift_level_start"] = 1, [""] = 1, ["nothing"] = null!, ["speed"] = 2f });
        AssertErrors("already exists in list default config: gift_level_start", "key cannot empty", "value cannot null: nothing");
        Assert.Equal((8, 2f, 1), (GameConfig.giftLevelStart, RemoteConfigManager.GetValue<float>("speed"), changes()));

        RemoteConfigManager.SetDefaultConfig("speed", 5f);
        Assert.Equal(5f, RemoteConfigManager.GetValue<float>("speed"));
        Assert.True(RemoteConfigManager.RemoveDefaultConfig("speed"));
        Assert.False(RemoteConfigManager.RemoveDefaultConfig("speed"));
        Assert.Throws<KeyNotFoundException>(() => RemoteConfigManager.GetValue<float>("speed"));

        RemoteConfigManager.ClearAllDefaultConfig();
        Assert.Throws<KeyNotFoundException>(() => GameConfig.giftLevelStart);
        // The four are the added collection, the new speed, its removal and the clearing. The
        // second removal found nothing and raised no event.
        Assert.Equal(4, changes());
    }
}
