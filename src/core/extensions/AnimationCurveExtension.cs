namespace Tavix.Extensions;

/// <summary>Two-key easing curves.</summary>
public static class AnimationCurveExtension
{
    /// <summary>In value per unit of time, whatever the ranges are.</summary>
    private const float SteepSlope = 2;

    /// <summary>Steep at the start, flat at the end.</summary>
    public static Curve OutSine(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        Between(new(timeStart, valueStart, OutTangent: SteepSlope), new(timeEnd, valueEnd));

    /// <summary>Flat at the start, steep at the end.</summary>
    public static Curve InSine(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        Between(new(timeStart, valueStart), new(timeEnd, valueEnd, InTangent: SteepSlope));

    private static Curve Between(Curve.Key start, Curve.Key end) =>
        start.Time == end.Time ? new Curve(new Curve.Key(start.Time, start.Value)) : new Curve(start, end);
}
