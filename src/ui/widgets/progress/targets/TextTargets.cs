/*
 * Formats a reading into a label on each update. Subclasses choose the reading and, where the
 * format needs it, a second number; Write rounds the first, leaves the second as it is and fills
 * in the format.
 */
using System.Text;
using Throngway.Engine.UI;

namespace Tavix.ProgressSystem;

/// <summary>Writes a rounded reading into a label.</summary>
public abstract class ProgressTargetText(string defaultFormat) : ProgressTarget
{
    private const int UsualLength = 128;

    public Label richText = null!;
    public string textFormat = defaultFormat;
    public RoundType roundType;
    public int decimalPlacesLength = 1;

    private CompositeFormat? parsed;

    /// <summary>Makes no string for a text of usual length, since a moving bar writes one in every frame.</summary>
    protected void Write(float reading, float second = 0)
    {
        // The parsed format is kept until textFormat differs from it, so the format can change at
        // run time.
        if (parsed?.Format != textFormat) parsed = CompositeFormat.Parse(textFormat);
        float rounded = ProgressUtility.Round(reading, roundType, decimalPlacesLength);
        Span<char> text = stackalloc char[UsualLength];
        // TryWrite fails when the text exceeds 128 characters; then a string is made instead.
        if (text.TryWrite(null, parsed, out int length, rounded, second)) richText.SetText(text[..length]);
        else richText.Text = string.Format(null, parsed, rounded, second);
    }
}

public sealed class ProgressTargetRichText() : ProgressTargetText("{0:0}%")
{
    public TargetVariable targetVariable = TargetVariable.AnimateProgress;
    /// <summary>
    /// The percent sign of the default format is plain text, so this factor is what turns 0.42 into
    /// 42%.
    /// </summary>
    public float multiplier = 100;

    public override void UpdateTarget(Progressor progressor) =>
        Write(ProgressUtility.GetTargetVariableValue(progressor, targetVariable) * multiplier);
}

public sealed class ProgressTargetRichTextValueAndMaxValueSimple() : ProgressTargetText("{0:0}/{1:0}")
{
    public TargetValue targetValue = TargetValue.AnimateValue;

    public override void UpdateTarget(Progressor progressor) =>
        Write(targetValue == TargetValue.Value ? progressor.Value : progressor.AnimateValue, progressor.MaxValue);
}
