/*
 * Checks what the player's progress becomes across a quit: prices, the stock of fighters, keys,
 * levels and the time of the last free spin. LevelManager keeps the working state of a level,
 * while LevelDI, KeyCollectedDI and LuckySpinDI work on the save directly. Restart stands for
 * quitting and opening the game again, and the tests that go on with a manager then make a new
 * one, so the values they read come from the save.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using LevelSystem;
using Tavix.SaveGameSystem;
using static CharacterSystem.CharacterType;

namespace Throngway.Game.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The reward has no fixed step, 120 from level 1 to 2 but 350 from 2 to 3, so several levels
    /// are checked. No game is started, so GetReward must work without one.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 420)]
    [InlineData(3, 770)]
    [InlineData(10, 4900)]
    public void TheRewardGrowsWithTheLevel(int level, float reward) => Assert.Equal(reward, LevelDI.GetReward(level));

    [Fact]
    public void APurchaseRaisesOnlyItsOwnPriceAndThePrizesFollow()
    {
        using TestGame game = ShippedGame.Start();
        LevelManager manager = NewManager();
        Assert.Equal([25, 50, 50, 100, 200, 400, 400, 400, 500], manager.GetListLuckyBoxPrize());

        manager.IncreaseCharacterPrice(Melee);
        manager.IncreaseCharacterPrice(Melee, 0);
        manager.IncreaseCharacterPrice(CharacterType.Range, 3);
        game.Restart();
        manager = NewManager();

        // Two purchases raise the first melee price to 710. The range purchase was made with 3 as
        // its second argument, so the range prices read here do not move.
        Assert.Equal((710, 160000), (manager.GetCurrentCharacterPrice(Melee), manager.GetCurrentCharacterPrice(Melee, 1)));
        Assert.Equal(100, manager.GetCurrentCharacterPrice(CharacterType.Range));
        Assert.Equal(240000, manager.GetCurrentCharacterPrice(CharacterType.Range, 1));
        // The fourth prize was 100 before the purchases; 405 lies halfway between the 710 and the
        // 100 checked above.
        Assert.Equal(405, manager.GetListLuckyBoxPrize()[3]);
    }

    /// <summary>
    /// The save starts with one melee fighter and two keys. The level adds three fighters, making
    /// 4, and two keys, of which one fits under the limit of 3. Unsaved, the restart brings back 1
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 3)]
    [InlineData(false, 1, 2)]
    public void TheStockAndKeysOfALevelOutliveTheGameOnlyOnceSaved(bool saved, int stock, int keys)
    {
        using TestGame game = ShippedGame.Start();
        LevelDI.SetAccumulateCharacter(Melee, 1);
        KeyCollectedDI.PlusKey(2);
        LevelManager manager = NewManager();

        manager.AddAccumulateCharacter(Melee, 3);
        manager.MinusAccumulateCharacter(CharacterType.Range, 2);
        // Adding keys succeeds if at least one fits, and fails only when the count is already
        // full.
        Assert.True(manager.PlusKey(2));
        Assert.False(manager.PlusKey(1));
        if (saved)
        {
            manager.SaveAccumulateCharacter();
            manager.SaveKeyEarned();
        }
        game.Restart();
        manager = NewManager();

        Assert.Equal((stock, keys), (manager.GetCurrentAccumulateCharacterNumber(Melee), manager.currentKeyEarned));
        // Two were taken from an empty stock, and the number must not fall below zero.
        Assert.Equal(0, manager.GetCurrentAccumulateCharacterNumber(CharacterType.Range));
    }

    [Fact]
    public void SavedKeysStayBetweenNoneAndThree()
    {
        using TestGame game = ShippedGame.Start();

        // Tuple items are evaluated from left to right, so the count is read after the keys are
        // added.
        Assert.Equal((true, 3), (KeyCollectedDI.PlusKey(5), KeyCollectedDI.GetKeyNumber()));
        Assert.False(KeyCollectedDI.PlusKey(1));
        KeyCollectedDI.MinusKey(5);
        Assert.Equal(0, KeyCollectedDI.GetKeyNumber());
    }

    [Fact]
    public void ProgressIsKeptUnderTheKeysThatOlderSavesUse()
    {
        using TestGame game = ShippedGame.Start();
        Assert.Equal((1, DateTime.MinValue), (LevelDI.GetCurrentLevel(), LuckySpinDI.LastTimeFreeSpin));
        var spunAt = new DateTime(2025, 3, 4, 5, 6, 7);

        LevelDI.SetCurrentLevel(7);
        LevelDI.IncreaseTimeStartLevel();
        LevelDI.IncreaseAttemptNumber();
        LevelDI.SetMaxLevelUnlocked(CharacterType.Range, 4);
        LuckySpinDI.LastTimeFreeSpin = spunAt;
        game.Restart();

        // The nodes are read by their raw names, because a key renamed in the code would still
        // read back through LevelDI while existing saves lost their value. The spelling of
        // "timeStarLevel" is part of that format.
        SGNode campaign = SaveGame.Default["campaignMode"];
        Assert.Equal((7, 1, 1), (campaign["currentLevel"].IntValue, campaign["timeStarLevel"].IntValue, campaign["attemptNumber"].IntValue));
        Assert.Equal(4, campaign["maxCharacterLevelUnlocked"]["range"].IntValue);
        Assert.Equal(spunAt, SaveGame.Default["luckySpin"]["lastTimeFreeSpin"].DateTimeValue);
    }

    [Fact]
    public void TypeNamesReadBackAndAnUnknownOneIsReported()
    {
        using var game = new TestGame();

        Assert.All(Enum.GetValues<CharacterType>(), type =>
            Assert.Equal(type, CharacterTypeExtension.FromString(CharacterTypeExtension.ToString(type))));
        // Null is the member of CharacterType, brought in by the static using, not the null
        // literal. Names are case-sensitive, and the single error below also proves that the round
        // trips above reported nothing.
        Assert.Equal(Null, CharacterTypeExtension.FromString("Melee"));
        Assert.Equal(["cannot find this character typeMelee"], game.TakeErrors());
    }

    private static LevelManager NewManager() => new SceneObject("Level Manager").Add<LevelManager>();
}
