namespace GameItemSystem;

/// <summary>Where in the game a change happened, and why.</summary>
public sealed class InventoryParameters(string where, string reason)
{
    public string where = where;
    public string reason = reason;

    public InventoryParameters() : this("", "") { }
}
