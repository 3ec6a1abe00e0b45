/*
 * Names the four operations that a gate can apply to the crowd's count, and maps each to its sign.
 */
namespace CollectSystem;

public enum ItemDoorCalculation { Plus = 0, Multiply = 1, Subtract = 2, Divide = 3 }

public static class ItemDoorCalculationExtension
{
    /// <summary>The sign that a gate shows before its number.</summary>
    public static string? ToString(ItemDoorCalculation calculation)
    {
        string? sign = calculation switch
        {
            ItemDoorCalculation.Plus => "+",
            ItemDoorCalculation.Multiply => "x",
            ItemDoorCalculation.Subtract => "-",
            ItemDoorCalculation.Divide => "÷",
            _ => null,
        };
        // An undefined value, such as 4, is logged and comes back as null, which InitText shows as
        // no sign.
        if (sign is null) Log.Error("This type of calculation doesn't exist");
        return sign;
    }
}
