using System.Text.Json.Nodes;
using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.LuckSpin;
using GameDataSystem.MergeBoardData;
using Tavix.SaveGameSystem;
using Throngway.Engine;
using Throngway.Engine.UI;
using Throngway.Game.Tests;
using UI;

namespace Throngway.App.Tests;

/// <summary>
/// Records that another writer of the format left in a shape that the game does not keep: a list or a value where it keeps a
/// group, a group where it keeps a value, a text far longer than any that it writes. Each is set aside with one warning, its
/// record's bytes are kept aside before a save writes over them, and the game plays on.
/// </summary>
public sealed class SaveShapeTests
{
    private const int Fighters = 7;
    private const decimal StartCoins = 4321;
    private const int Huge = 5 << 20;

    private static readonly string hugeText = new('x', Huge);

    /// <param name="Path">The node whose record is changed.</param>
    /// <param name="Said">A text of the one warning that names what was set aside.</param>
    /// <param name="Fighters">The cells that still hold their fighter.</param>
    /// <param name="Errors">What the reading of the record logs as errors.</param>
    private sealed record Case(
        Func<PlantedSave, string[]> Path, Action<JsonObject> Change, string Said, Func<bool> IsSound, int Fighters = Fighters, string[]? Errors = null);

    private static readonly Dictionary<string, Case> cases = new()
    {
        ["the board's cells as a list"] = new(
            _ => ["mergeBoard"], record => record["childs"] = new JsonArray([.. PlantedSave.Members(record).Select(cell => cell.Value!.DeepClone())]),
            "mergeBoard", () => true, Fighters: 0),
        ["a number for a cell"] = new(
            _ => ["mergeBoard"], record => PlantedSave.Members(record)["cell3"] = Value(20, 5),
            "The save held 5 in cell3 instead of a fighter,", () => MergeBoardDI.GetCellInfo(3) == CellInfo.Empty, Fighters: Fighters - 1),
        ["a number for a cell's entry"] = new(
            _ => ["mergeBoard"], record => PlantedSave.Members(record)["cell3"] = 5,
            "cell3 as a number in the record of mergeBoard", () => MergeBoardDI.GetCellInfo(3) == CellInfo.Empty, Fighters: Fighters - 1),
        // A writer of a later format may know kinds that this one does not.
        ["a cell's level of an unknown kind"] = new(
            _ => ["mergeBoard", "cell3"], record => PlantedSave.Entry(record, "level")["nType"] = 77,
            "in cell3 a fighter of level a value of the unknown kind 77,", () => MergeBoardDI.GetCellInfo(3) == new CellInfo(CharacterType.Melee, 0),
            Errors: ["Chưa code cho value type này"]),
        // A kind that is no number, or none, names no kind: the value under it is set aside rather than read as nothing.
        ["a cell's level of a word for a kind"] = new(
            _ => ["mergeBoard", "cell3"], record => PlantedSave.Entry(record, "level")["nType"] = "x",
            "the value 4 of level under the kind \"x\" in the record of mergeBoard/cell3", () => MergeBoardDI.GetCellInfo(3) == new CellInfo(CharacterType.Melee, 0)),
        ["a cell's level of the kind null"] = new(
            _ => ["mergeBoard", "cell3"], record => PlantedSave.Entry(record, "level")["nType"] = null,
            "the value 4 of level under the kind null in", () => MergeBoardDI.GetCellInfo(3) == new CellInfo(CharacterType.Melee, 0)),
        ["a cell's level of a kind past 32 bits"] = new(
            _ => ["mergeBoard", "cell3"], record => PlantedSave.Entry(record, "level")["nType"] = 4294967297,
            "the value 4 of level under the kind 4294967297 in", () => MergeBoardDI.GetCellInfo(3) == new CellInfo(CharacterType.Melee, 0)),
        ["coins of no kind"] = new(
            save => ["inventory", save.KeyOfChild(["inventory"], "id", "coin")], record => PlantedSave.Entry(record, "amount").Remove("nType"),
            "the value 4321 of amount under no kind in", () => MoneyDI.Coin.Amount == 0),
        ["a fighter's type of 5 MB"] = new(
            _ => ["mergeBoard", "cell0"], record => PlantedSave.Entry(record, "characterType")["val"] = hugeText,
            $"in cell0 a fighter of the type a text of {Huge} characters", () => MergeBoardDI.GetCellInfo(0) == CellInfo.Empty, Fighters: Fighters - 1),
        ["a text for the stock"] = new(
            _ => ["campaignMode"], record => PlantedSave.Members(record)["accumulateMergeCharacter"] = Value(10, "lots"),
            "The save held lots as the stock of spare fighters,", () => LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee) == 0),
        ["a text for the prices"] = new(
            _ => ["campaignMode"], record => PlantedSave.Members(record)["accumulateCharacterPrice"] = Value(10, "cheap"),
            "The save held cheap as the fighters' prices, which no play leaves: it was set aside, and each fighter's first price is used",
            () => LevelDI.GetAccumulatePrice(CharacterType.Range) == LevelDI.defaultPrice),
        ["a list for the coins"] = new(
            save => ["inventory", save.KeyOfChild(["inventory"], "id", "coin")], record => PlantedSave.Entry(record, "amount")["val"] = new JsonArray(4321),
            "amount as a list", () => MoneyDI.Coin.Amount >= 0),
        ["a spin date of 5 MB"] = new(
            _ => ["luckySpin"], record => PlantedSave.Entry(record, "lastTimeFreeSpin")["val"] = hugeText,
            // Read past the spin's own reader, which only its screen calls, and this start does not open it.
            $"a last free spin at a text of {Huge} characters", () => SaveGame.Default["luckySpin"]["lastTimeFreeSpin"].StringValue.Length < Huge),
        ["a negative coin balance"] = new(
            save => ["inventory", save.KeyOfChild(["inventory"], "id", "coin")], record => PlantedSave.Entry(record, "amount")["val"] = "-500",
            // The counter started before the balance was put right, which no coin transaction did.
            "The save held a balance of coin -500,", () => (MoneyDI.Coin.Amount, World.FindAll<ButtonCoinUI>()[0].textCoin.Text) == (0, "0")),
        ["an item of no id"] = new(
            _ => ["inventory"], record => PlantedSave.Members(record)["stray"] = Value(20, 3),
            "an item of no id under the key stray", () => MoneyDI.Coin.Amount == StartCoins),
    };

    public static TheoryData<string> Names => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItIsSetAsideWithOneWordAndItsRecordIsKept(string name)
    {
        Case bad = cases[name];
        using var campaign = new CampaignGame(level: 7, prepareSave: () =>
        {
            MoneyDI.Coin.SetAmount(StartCoins, "test", "test");
            for (int cell = 0; cell < Fighters; cell++) MergeBoardDI.SaveCellInfo(cell, new CellInfo(CharacterType.Melee, 4 + cell % 3));
            LevelDI.SetAccumulateCharacter(CharacterType.Melee, 3);
            LuckySpinDI.LastTimeFreeSpin = new DateTime(2026, 1, 2);
        });
        string file = "";
        byte[] planted = [];
        campaign.Game.Restart(whileStopped: () =>
        {
            var save = new PlantedSave(campaign.Game.DataDirectory);
            string[] path = bad.Path(save);
            file = save.FileOf(path);
            planted = save.Change(path, bad.Change);
        });
        List<Label> toasts = ToastWatch.Watch(campaign.Game.Host, text => text.Contains("save", StringComparison.OrdinalIgnoreCase));
        campaign.WaitForLevel();

        Assert.True(bad.IsSound(), $"{name} is still in play");
        Assert.Equal(bad.Fighters, campaign.Board.GetListCharacterOnBoard().Count);
        List<string> lines = campaign.Game.TakeLog(LogLevel.Warning);
        string said = Assert.Single(lines, line => line.Contains(bad.Said, StringComparison.Ordinal));
        Assert.Contains(file + ".unreadable-1", said, StringComparison.Ordinal);
        Assert.Equal(bad.Errors ?? [], campaign.Game.TakeErrors());
        Assert.DoesNotContain(lines, line => line.Length > 1000);
        // A player who finds the board or the coins gone is told where the record went, as for a damaged one. Some values
        // are first read by the check above, so the toast may come a frame later.
        campaign.Game.Run(1);
        string kept = Path.GetRelativePath(campaign.Game.DataDirectory, file + ".unreadable-1");
        Assert.Equal([$"One value in your save could not be read, and was set aside; the rest of your save stands. Its file was kept in the game's data folder as {kept}."], toasts.Texts());

        // It plays a level on, whose saves write over the record and its previous version, and the planted bytes stay.
        campaign.SkipToBoard();
        campaign.Fight();
        campaign.DeclineBonus();
        campaign.Restart();
        Assert.Equal(planted, File.ReadAllBytes(file + ".unreadable-1"));
        Assert.Empty(campaign.Game.TakeErrors());
    }

    private static JsonObject Value(int kind, JsonNode value) => new() { ["nType"] = kind, ["val"] = value };
}
