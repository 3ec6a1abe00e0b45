namespace Throngway.Engine;

/// <summary>A value over time, as cubic pieces between keys. It is flat before the first key and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys) : Asset
{
    private readonly Key[] keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The tangents are slopes, in value per unit of time.</summary>
    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeStart == timeEnd ? 0 : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new Curve(new Key(timeStart, valueStart, 0, slope), new Key(timeEnd, valueEnd, slope));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            (Key from, Key to) = (keys[i - 1], keys[i]);
            if (time >= to.Time) continue;
            float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
        }
        return keys[^1].Value;
    }
}
