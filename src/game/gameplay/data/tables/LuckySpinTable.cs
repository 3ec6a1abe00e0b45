using Tavix.DataTableSystem;

/// <summary>The prizes of the wheel. A row's id is its slot, so the ids run from 0.</summary>
public sealed class LuckySpinTable : SoTableOneId<LuckySpinTable, LuckySpinRow, int>
{
    public static int NumberOfItems => Rows.Count;

    public override string FullMainPath => "Database/Lucky Spin Table";

    public static string? GetItemName(int id) => PrizeOf(id)?.itemName;

    public static float GetMultiplier(int id) => PrizeOf(id)?.multiplier ?? 0;

    public static float GetAmount(int id) => PrizeOf(id)?.amount ?? 0;

    public static int GetRandomPrizeId() => Dice.Range(0, NumberOfItems);

    public override int GetRowId(LuckySpinRow row) => row.id;

    private static LuckySpinRow? PrizeOf(int id)
    {
        LuckySpinRow? row = GetRowById(id);
        if (row is null) Log.Error("row no available");
        return row;
    }
}
