namespace Utils;

public static class RandomUtil
{
    /// <summary>A random index, each as likely as its weight. When no weight is chosen it is the last: -1 if there are none.</summary>
    public static float GetRandomFloat(float[] chances)
    {
        float draw = Dice.Value * chances.Sum();
        for (int i = 0; i < chances.Length; i++)
        {
            if (draw < chances[i]) return i;
            draw -= chances[i];
        }
        return chances.Length - 1;
    }
}
