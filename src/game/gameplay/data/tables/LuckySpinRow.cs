/// <summary>
/// Describes one prize of the wheel by kind, amount and multiplier, which LuckySpinTable reads by
/// id.
/// </summary>
public sealed class LuckySpinRow
{
    public int id;

    /// <summary>"coin" or "character".</summary>
    public string itemName = "";

    public float amount;
    public float multiplier;

    public int Id => id;

    public string ItemName => itemName;

    public float Amount => amount;

    public float Multiplier => multiplier;
}
