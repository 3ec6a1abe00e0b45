/*
 * Plants one odd value at a time in the save of a running campaign, restarts the game on it, and
 * checks that a usable value is in play, that the log tells of it once, and that a whole level can
 * still be won. A table gives each case a write, a check to make after the restart and a piece of
 * the expected warning; the theory runs once for each name in the table. Writes and checks both go
 * through the game's static save classes or the nodes of SaveGame.Default, so they need a live
 * campaign. The write must come after the sound values are prepared and before the restart.
 */
using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using GameDataSystem.MergeBoardData;
using GameItemSystem;
using Tavix.SaveGameSystem;
using Tavix.SoundSystem;
using Throngway.Engine;
using Throngway.Game.Tests;

namespace Throngway.App.Tests;

/// <summary>
/// Values in the save that no play could have left there: some out of range, some of another kind than the game keeps, as
/// another writer of the format may leave them.
/// </summary>
public sealed class SavedValueTests
{
    /// <summary>
    /// Differs from the 1 and the 3 that level cases expect, so a level that was put right can't be
    /// mistaken for the one prepared here.
    /// </summary>
    private const int StartLevel = 7;
    /// <summary>
    /// Above zero, so a case that expects a balance of 0 can't pass on coins that its write left
    /// untouched.
    /// </summary>
    private const decimal StartCoins = 4321;
    /// <summary>
    /// Prepared before the bad value is written and, unless a case names another count, expected
    /// again after the won level: it shows that a fault in one record does not cost the player
    /// another.
    /// </summary>
    private const int KeptKeys = 2;

    /// <param name="Said">A text of the one line that says what was set aside; null when the value is one that the game keeps.</param>
    /// <param name="Keys">The keys held after the level is won.</param>
    private sealed record Case(Action Write, Func<bool> IsSound, string? Said, int Keys = KeptKeys);

    /// <summary>
    /// The delegates run only inside a test, so building the table touches no save. Entries are set
    /// through the indexer, so a second case under the same name would silently replace the first.
    /// A case pairs what is planted with what must be read back: "level with a fraction" plants
    /// 3.7, expects level 3, and looks for "the level 3.7" in the log. A text that ends in "{"
    /// stands for a group, whose content the warning prints after the brace. Where the write puts
    /// in a value that the game accepts, such as 12.5 coins as a number, the text is null.
    /// </summary>
    private static readonly Dictionary<string, Case> cases = new()
    {
        ["level 0"] = new(() => LevelDI.SetCurrentLevel(0), () => LevelDI.GetCurrentLevel() == 1, "the level 0"),
        ["negative level"] = new(() => LevelDI.SetCurrentLevel(-3), () => LevelDI.GetCurrentLevel() == 1, "the level -3"),
        ["huge level"] = new(
            () => LevelDI.SetCurrentLevel(int.MaxValue), () => LevelDI.GetCurrentLevel() == LevelDI.maxLevel, $"the level {int.MaxValue}"),
        ["fighter of level 99"] = new(
            () => MergeBoardDI.SaveCellInfo(0, new CellInfo(CharacterType.Melee, 99)),
            () => MergeBoardDI.GetCellInfo(0) == new CellInfo(CharacterType.Melee, 9), "in cell0 a fighter of level 99"),
        // The last cell, which the crowd that arrives does not reach.
        ["unknown fighter"] = new(
            () => BoardCell(14)["characterType"].SetString("dragon"),
            () => MergeBoardDI.GetCellInfo(14) == CellInfo.Empty, "in cell14 a fighter of the type dragon"),
        ["unknown item"] = new(
            () => InventoryDI.InventoryNode.AddChild()[GameItemDataField.id].SetString("sword_of_old"),
            () => !InventoryDI.InventoryNode.Any(item => item[GameItemDataField.id].StringValue == "sword_of_old"), "an item sword_of_old"),
        ["negative coins"] = new(() => SetCoinsBehindTheBooks(-500), () => MoneyDI.Coin.Amount >= 0, "a balance of coin -500"),
        ["price NaN"] = new(
            () => Campaign("accumulateCharacterPrice")["melee"].SetFloat(float.NaN),
            () => LevelDI.GetAccumulatePrice(CharacterType.Melee) == LevelDI.defaultPrice, "a melee fighter's price of NaN"),
        ["premium price infinite"] = new(
            () => Campaign("accumulatePremiumCharacterPrice")["range"].SetFloat(float.PositiveInfinity),
            () => LevelDI.GetAccumulatePremiumPrice(CharacterType.Range) == LevelDI.defaultPremiumPrice, "a range fighter's premium price of "),
        ["first start no time"] = new(
            () => TrackingDI.OpenApp.OpenAppNode["firstTimeOpenApp"].SetString("yesterday-ish"),
            () => TrackingDI.OpenApp.GetRetention() == 0, "a first start at yesterday-ish"),
        ["last start no time"] = new(
            () => TrackingDI.OpenApp.OpenAppNode["lastTimeOpenApp"].SetString("??"),
            () => TrackingDI.OpenApp.LastTimeOpenApp.Date == Clock.Now.Date, "a last start at ??"),
        ["price beyond any balance"] = new(
            () => Campaign("accumulateCharacterPrice")["range"].SetFloat(3e38f),
            () => LevelDI.GetAccumulatePrice(CharacterType.Range) == LevelDI.defaultPrice, "a range fighter's price of 3E+38"),

        // Left by another writer of the format: a value of another kind than the one that the game keeps.
        ["level as text"] = new(() => Campaign("currentLevel").SetString("abc"), () => LevelDI.GetCurrentLevel() == 1, "the level abc"),
        ["level with a fraction"] = new(() => Campaign("currentLevel").SetDouble(3.7), () => LevelDI.GetCurrentLevel() == 3, "the level 3.7"),
        ["level beyond a whole number"] = new(
            () => Campaign("currentLevel").SetDouble(1e20), () => LevelDI.GetCurrentLevel() == 1, "the level 1E+20"),
        ["level as a group"] = new(() => Campaign("currentLevel")["inner"].SetInt(4), () => LevelDI.GetCurrentLevel() == 1, "the level {"),
        ["keys as text"] = new(() => SaveGame.Default["keyCollected"].SetString("many"), () => true, "a key count of many", Keys: 0),
        ["coins as text"] = new(() => CoinNode().SetString("lots"), () => MoneyDI.Coin.Amount == 0, "an amount of coin lots"),
        ["coins of 10^30"] = new(
            () => CoinNode().SetBigInt(BigInteger.Pow(10, 30)), () => MoneyDI.Coin.Amount == 0, "an amount of coin 1000000000000000000000000000000"),
        ["coins of 1e30"] = new(() => CoinNode().SetDouble(1e30), () => MoneyDI.Coin.Amount == 0, "an amount of coin 1E+30"),
        ["coins with a fraction"] = new(() => CoinNode().SetDouble(12.5), () => MoneyDI.Coin.Amount >= 12.5m, null),
        ["coins of 10^20"] = new(() => CoinNode().SetDecimal(100_000_000_000_000_000_000m), () => MoneyDI.Coin.Amount >= 1e20m, null),
        // The number that a text says is kept, only no longer as a text.
        ["coins of 10^20 as text"] = new(
            () => CoinNode().SetString("100000000000000000000"), () => MoneyDI.Coin.Amount >= 1e20m,
            "an amount of coin 100000000000000000000 as a text, where a number is kept: it is kept as that number"),
        ["coins with a fraction as text"] = new(
            () => CoinNode().SetString("12.5"), () => MoneyDI.Coin.Amount >= 12.5m, "an amount of coin 12.5 as a text, where a number is kept: it is kept as that number"),
        ["level with a fraction as text"] = new(
            () => Campaign("currentLevel").SetString("3.7"), () => LevelDI.GetCurrentLevel() == 3, "the level 3.7, which no play leaves: it was set aside, and 3 is used"),
        ["fighter level as text"] = new(
            () => (BoardCell(14)["characterType"].StringValue, BoardCell(14)["level"].StringValue) = ("melee", "high"),
            () => MergeBoardDI.GetCellInfo(14) == new CellInfo(CharacterType.Melee, 0), "in cell14 a fighter of level high"),
        ["fighter type as a number"] = new(
            () => BoardCell(14)["characterType"].SetInt(2), () => MergeBoardDI.GetCellInfo(14) == CellInfo.Empty, "in cell14 a fighter of the type 2"),
        ["fighter type as a group"] = new(
            () => BoardCell(14)["characterType"]["inner"].SetInt(2), () => MergeBoardDI.GetCellInfo(14) == CellInfo.Empty, "in cell14 a fighter of the type {"),
        ["price as text"] = new(
            () => Campaign("accumulateCharacterPrice")["melee"].SetString("cheap"),
            () => LevelDI.GetAccumulatePrice(CharacterType.Melee) == LevelDI.defaultPrice, "a melee fighter's price of cheap"),
        ["spare fighters as text"] = new(
            () => Campaign("accumulateMergeCharacter")["melee"].SetString("some"),
            () => LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee) == 0, "spare melee fighters some"),
        ["highest fighter as text"] = new(
            () => Campaign("maxCharacterLevelUnlocked")["melee"].SetString("top"),
            () => LevelDI.GetMaxLevelUnlocked(CharacterType.Melee) == 0, "a highest melee fighter of level top"),
        ["attempts as text"] = new(() => Campaign("attemptNumber").SetString("few"), () => LevelDI.GetAttemptNumber() >= 0, "attempts few"),
        ["level starts as text"] = new(() => Campaign("timeStarLevel").SetDouble(2.5), () => LevelDI.GetTimeStartLevel() >= 2, "level starts 2.5"),
        ["volume as text"] = new(
            () => SaveGame.Default["sound_setting"]["music_volume"].SetString("loud"), () => SoundSettingDI.MusicVolume == 1, "a music_volume of loud"),
        ["free spin as a number"] = new(
            () => SaveGame.Default["luckySpin"]["lastTimeFreeSpin"].SetDouble(5), () => LuckySpinDI.LastTimeFreeSpin == SGNode.DefaultDateTime,
            "a last free spin at 5"),
        ["first start as a group"] = new(
            () => TrackingDI.OpenApp.OpenAppNode["firstTimeOpenApp"]["inner"].SetInt(1),
            () => TrackingDI.OpenApp.GetRetention() == 0, "a first start at {"),
        ["starts of the app as text"] = new(
            () => TrackingDI.OpenApp.OpenAppNode["numberOfTimeOpenApp"].SetString("often"),
            () => TrackingDI.OpenApp.NumberOfTimeOpenApp >= 1, "a count numberOfTimeOpenApp of often"),
        ["level's starts as text"] = new(
            () => (TrackingDI.CampaignMode.Level, TrackingDI.CampaignMode.CampaignModeNode["numberStart"].StringValue) = (StartLevel, "?"),
            () => TrackingDI.CampaignMode.NumberStart >= 1, "a count numberStart of ?"),
        ["coins earned beyond a long"] = new(
            () => TrackingDI.Money.MoneyNode["coinEarned"].SetDouble(1e20),
            () => TrackingDI.Money.CoinEarned == 0, "a total coinEarned of 1E+20"),
        ["rewarded ads as text"] = new(
            () => TrackingDI.Ads.AdsNode["numberRewardedDisplayed"].SetString("x"),
            () => TrackingDI.Ads.NumberRewardedDisplayed == 0, "a count numberRewardedDisplayed of x"),
    };

    /// <summary>
    /// Hands over names instead of the cases, because xUnit can list and run a row by itself only
    /// if its data can be serialised, and delegates cannot. A case added to the table becomes a
    /// test with no other change.
    /// </summary>
    public static TheoryData<string> Names => [.. cases.Keys];

    /// <summary>
    /// Goes through prepare, plant, restart, check and play on, in that order. The check comes
    /// before the level is played, since a fight and its reward may change the very value in
    /// question.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void TheGameStartsSaysWhatItSetAsideAndPlaysOn(string name)
    {
        // The name is also used in the failure message of the soundness check, so it should say
        // what was planted.
        Case bad = cases[name];
        using var campaign = new CampaignGame(prepareSave: () =>
        {
            // These sound values go in first, so that the case's write lands on top of them. In
            // the other order, this level would wipe out a planted "level 0" before the restart
            // could read it.
            LevelDI.SetCurrentLevel(StartLevel);
            MoneyDI.Coin.SetAmount(StartCoins, "test", "test");
            KeyCollectedDI.PlusKey(KeptKeys);
        });
        // Written while nothing reads it, so that the next start finds it on the disk.
        bad.Write();
        // Makes the game read its save anew; without it, the checks would look at values still
        // held by the run that wrote them.
        campaign.Restart();

        campaign.SkipToBoard();
        // Must come before the log is taken: some values are read for the first time by this very
        // call, and only then is their warning written.
        Assert.True(bad.IsSound(), $"{name} is still in play");
        List<string> lines = campaign.Game.TakeLog(LogLevel.Warning);
        // Stays null for a value that the game keeps. The search for kept files further down then
        // compares with an empty text, so that any kept file fails the test.
        string? told = null;
        // Exactly one line may hold the text: none means that the value was changed in silence,
        // two that the player's log repeats itself. For a kept value, no line may speak of setting
        // anything aside.
        if (bad.Said is { } said) told = Assert.Single(lines, line => line.Contains(said, StringComparison.Ordinal));
        else Assert.DoesNotContain(lines, line => line.Contains("set aside", StringComparison.Ordinal));
        // A bad value that was put right is a matter for a warning; an error here means that some
        // reader stumbled over it.
        Assert.Empty(campaign.Game.TakeErrors());
        // Taken before the fight, so that it lists only what the start and the check kept aside,
        // and can be compared with the state after more play.
        string[] kept = Directory.GetFileSystemEntries(campaign.Game.DataDirectory, "*.unreadable-*", SearchOption.AllDirectories);

        // It plays a whole level on, and nothing else of the save was lost.
        if (LevelDI.GetCurrentLevel() == LevelDI.defaultLevel) campaign.FollowBuyLesson();
        // A case whose level fell back to the default one has gone through the buying lesson by
        // now; the others come here straight from the board.
        campaign.Fight();
        campaign.DeclineBonus();
        // For "keys as text" this is the real check, as its soundness test is always true: the
        // planted "many" must count as 0 keys. The other cases expect the 2 prepared keys.
        Assert.Equal(bad.Keys, KeyCollectedDI.GetKeyNumber());
        // What was kept aside is the record that held the value, as the warning says, and nothing else of the save.
        Assert.All(kept, file => Assert.Contains(file, told ?? "", StringComparison.Ordinal));
        // Winning the level must not set anything more aside, or remove what was kept: the bad
        // value is dealt with once.
        Assert.Equal(kept, Directory.GetFileSystemEntries(campaign.Game.DataDirectory, "*.unreadable-*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Gives a live node of the campaign's record, either a value, as "currentLevel", or a group to
    /// index further, as "accumulateCharacterPrice" and then "melee". Setting through it bypasses
    /// the checks in LevelDI.
    /// </summary>
    private static SGNode Campaign(string key) => SaveGame.Default["campaignMode"][key];

    /// <summary>
    /// Finds the coin entry by the id that it holds, not by its key. Single throws if there is no
    /// such entry or more than one, so a case stops there rather than plant its value in the wrong
    /// place. The node returned is the amount, which the coin cases overwrite with a text, a
    /// double, a decimal or a big integer.
    /// </summary>
    private static SGNode CoinNode() =>
        InventoryDI.InventoryNode.Single(item => item[GameItemDataField.id].StringValue == GameItemIdDefine.coin)[GameItemDataField.amount];

    /// <summary>
    /// Reaches a cell's group past MergeBoardDI: 14 leads to "cell14" under "mergeBoard". Its type
    /// and level are separate nodes, so a case can spoil one and leave the other sound.
    /// </summary>
    private static SGNode BoardCell(int id) => SaveGame.Default["mergeBoard"][$"cell{id}"];

    /// <summary>The money's own calls refuse a balance below zero, so it goes straight into the inventory's entry.</summary>
    private static void SetCoinsBehindTheBooks(decimal amount) =>
        AmountHandlerPro.Set_AmountObject_To_AmountNode(amount, GameItemTable.GetAmountType(GameItemIdDefine.coin), CoinNode());
}
