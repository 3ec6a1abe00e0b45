/*
 * Reads a progressor's numbers by enum choice and rounds numbers to decimal places. An enum value
 * without a case is logged through Refuse and answered with a fallback, so the caller carries on
 * instead of meeting an exception.
 */
namespace Tavix.ProgressSystem;

public static class ProgressUtility
{
    public static float GetTargetProgressValue(Progressor progressor, TargetProgress targetProgress) => targetProgress switch
    {
        TargetProgress.Progress => progressor.Progress,
        TargetProgress.AnimateProgress => progressor.AnimateProgress,
        TargetProgress.InverseProgress => progressor.InverseProgress,
        TargetProgress.InverseAnimateProgress => progressor.InverseAnimateProgress,
        _ => Refuse($"Not code for targetProgress: {targetProgress}", progressor.Progress),
    };

    /// <summary>
    /// Reads through the public properties, so whole-number flooring is already applied; an
    /// undefined choice falls back to Progress.
    /// </summary>
    public static float GetTargetVariableValue(Progressor progressor, TargetVariable targetVariable) => targetVariable switch
    {
        TargetVariable.MinValue => progressor.MinValue,
        TargetVariable.MaxValue => progressor.MaxValue,
        TargetVariable.Value => progressor.Value,
        TargetVariable.AnimateValue => progressor.AnimateValue,
        TargetVariable.Progress => progressor.Progress,
        TargetVariable.AnimateProgress => progressor.AnimateProgress,
        TargetVariable.InverseProgress => progressor.InverseProgress,
        TargetVariable.InverseAnimateProgress => progressor.InverseAnimateProgress,
        _ => Refuse($"Not code for targetVariable: {targetVariable}", progressor.Progress),
    };

    /// <summary>To the nearest, a half goes to its even neighbour.</summary>
    public static float Round(float value, RoundType roundType, int decimalPlacesLength)
    {
        // Shifts the wanted decimals in front of the point; a negative length counts as 0. With 2
        // places, 3.14159 gives 3.14 by Floor and 3.15 by Ceil. Floor goes downwards for negatives
        // too, so -1.25 at 1 place becomes -1.3.
        float factor = MathF.Pow(10, Math.Max(decimalPlacesLength, 0));
        return roundType switch
        {
            RoundType.Nearest => MathF.Round(value * factor) / factor,
            RoundType.Floor => MathF.Floor(value * factor) / factor,
            RoundType.Ceil => MathF.Ceiling(value * factor) / factor,
            _ => Refuse($"Not support round type: {roundType}", value),
        };
    }

    /// <summary>
    /// Takes its type from the fallback, so it fits as the last arm of a switch expression.
    /// </summary>
    internal static T Refuse<T>(string error, T neutral)
    {
        Log.Error(error);
        return neutral;
    }
}
