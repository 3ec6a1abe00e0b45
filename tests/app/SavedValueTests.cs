using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.MergeBoardData;
using GameItemSystem;
using Tavix.SaveGameSystem;
using Throngway.Engine;
using Throngway.Game.Tests;

namespace Throngway.App.Tests;

/// <summary>Values in the save that no play could have left there, written by the game's own save code.</summary>
public sealed class SavedValueTests
{
    private const int StartLevel = 7;
    private const decimal StartCoins = 4321;
    private const int KeptKeys = 2;

    /// <param name="Said">A text of the one line that says what was set aside.</param>
    /// <param name="IsError">The line is the error that an unknown name always gives.</param>
    private sealed record Case(Action Write, Func<bool> IsSound, string Said, bool IsError = false);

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
            () => MoneyDI.Coin.Amount > 0, "Cannot find row with id: sword_of_old", IsError: true),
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
    };

    public static TheoryData<string> Names => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheGameStartsSaysWhatItSetAsideAndPlaysOn(string name)
    {
        Case bad = cases[name];
        using var campaign = new CampaignGame(prepareSave: () =>
        {
            LevelDI.SetCurrentLevel(StartLevel);
            MoneyDI.Coin.SetAmount(StartCoins, "test", "test");
            KeyCollectedDI.PlusKey(KeptKeys);
        });
        // Written while nothing reads it, so that the next start finds it on the disk.
        bad.Write();
        campaign.Restart();

        campaign.SkipToBoard();
        Assert.True(bad.IsSound(), $"{name} is still in play");
        List<string> lines = bad.IsError ? campaign.Game.TakeErrors() : campaign.Game.TakeLog(LogLevel.Warning);
        Assert.Single(lines, line => line.Contains(bad.Said, StringComparison.Ordinal));
        Assert.Empty(campaign.Game.TakeErrors());

        // It plays a whole level on, and nothing else of the save was lost.
        if (LevelDI.GetCurrentLevel() == LevelDI.defaultLevel) campaign.FollowBuyLesson();
        campaign.Fight();
        campaign.DeclineBonus();
        Assert.Equal(KeptKeys, KeyCollectedDI.GetKeyNumber());
        Assert.Empty(Directory.GetFileSystemEntries(campaign.Game.DataDirectory, "*.unreadable-*", SearchOption.AllDirectories));
        if (bad.IsError) campaign.Game.TakeErrors();
    }

    private static SGNode Campaign(string key) => SaveGame.Default["campaignMode"][key];

    private static SGNode BoardCell(int id) => SaveGame.Default["mergeBoard"][$"cell{id}"];

    /// <summary>The money's own calls refuse a balance below zero, so it goes straight into the inventory's entry.</summary>
    private static void SetCoinsBehindTheBooks(decimal amount)
    {
        SGNode entry = InventoryDI.InventoryNode.Single(item => item[GameItemDataField.id].StringValue == GameItemIdDefine.coin);
        AmountHandlerPro.Set_AmountObject_To_AmountNode(amount, GameItemTable.GetAmountType(GameItemIdDefine.coin), entry[GameItemDataField.amount]);
    }
}
