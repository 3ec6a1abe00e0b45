namespace Throngway.Engine;

/// <summary>The game's seeded randomness, for the main thread.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>A stream for effects that change no outcome, so that adding one does not change how a seed plays.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                Vector3 point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Without <paramref name="max"/>; an empty range answers <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    internal static void Seed(int seed) => (random, Cosmetic) = (new Random(seed), new Random(~seed));
}
