/*
 * Tries out the inventory by hand and logs what comes of it. On start it subscribes to item
 * changes and shows the icons of an item built from JSON. Its public methods then add coins, time
 * repeated adds, or do sums on an item instance held in a local variable.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace GameItemSystem.Demo;

/// <summary>Exercises the inventory in a scene whose item table also has the rows "coin_long" and "coin_decimal".</summary>
public sealed class DemoInventory : Component
{
    private const string Test = "test";
    private const int TimedAdds = 1000;

    public string itemJson = "";
    public Image imageIcon = null!;
    public Image imageOverrideIcon = null!;

    public void AddCoin() => InventoryDI.Add(GameItemIdDefine.coin, 100, Test, Test);

    public void AddCoinAndLogAmount()
    {
        AddCoin();
        Log.Info($"Coin Amount: {InventoryDI.GetAmount(GameItemIdDefine.coin)}");
    }

    public void MeasureAdds()
    {
        Measure("Duration Long: ", () => InventoryDI.Add("coin_long", 1, Test, Test));
        Measure("Duration Decimal: ", () => InventoryDI.Add("coin_decimal", 1.5m, Test, Test));
    }

    /// <summary>
    /// Makes no InventoryDI call: 5.5 is set and 15.5 added on the local instance alone.
    /// </summary>
    public void PlusLocalAmount()
    {
        var coin = new GameItemData(GameItemIdDefine.coin);
        coin.SetAmount(5.5m);
        Log.Info($"{coin.AmountDecimal}");
        coin.PlusAmount(15.5m);
        Log.Info($"{coin.AmountDecimal}");
    }

    protected override void OnStart()
    {
        InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(LogChange, this);
        GameItemData item = GameItemTable.CreateDataInstanceFromJson(itemJson);
        imageIcon.Sprite = item.Icon;
        imageOverrideIcon.Sprite = item.OverrideIcon;
    }

    private static void LogChange(OnGameItemChangedData change) =>
        Log.Info($"OnGameItemChangedData: {change.changedType} OldAmount: {change.OldAmount} NewAmount: {change.NewAmount}");

    /// <summary>
    /// Logs the total for all the adds in whole milliseconds. With 1000 adds, a printed 250 also
    /// means 250 microseconds per add.
    /// </summary>
    private static void Measure(string label, Action add)
    {
        float start = Clock.RealTime;
        for (int i = 0; i < TimedAdds; i++) add();
        Log.Info($"{label}{(Clock.RealTime - start) * 1000:0}");
    }
}
