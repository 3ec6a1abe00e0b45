namespace Throngway.Engine.Particles;

/// <summary>A value that each particle draws for itself. Write a number, or a pair such as <c>(0.5f, 2)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw() => float.Lerp(Min, Max, Dice.Cosmetic.NextSingle());
}
