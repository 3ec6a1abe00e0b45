using System.Globalization;

namespace Throngway.Playtest;

/// <summary>Reads a gate's label as a player does: "+6", "x2", "-3" or "÷3".</summary>
internal static class GateLabel
{
    /// <summary>The crowd that passing the gate promises, or null for a label that does not read as a gate's.</summary>
    public static float? Promise(string? label, int crowd)
    {
        if (label is not [char sign, .. string digits]
            || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number)) return null;
        return sign switch
        {
            '+' => crowd + number,
            'x' or '×' => crowd * number,
            '-' or '−' => MathF.Max(0, crowd - number),
            '÷' or '/' when number > 0 => MathF.Floor(crowd / (float)number),
            _ => null,
        };
    }
}
