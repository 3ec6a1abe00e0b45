namespace Throngway.Content.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private const float HighestFrequency = 0.45f;

    private float band, low;

    /// <param name="frequency">In cycles a sample.</param>
    public (float LowPass, float BandPass) Next(float input, float frequency, float resonance)
    {
        float gain = float.TanPi(MathF.Min(frequency, HighestFrequency));
        float bandPass = (band + gain * (input - low)) / (1 + gain * (gain + 1 / resonance));
        float lowPass = low + gain * bandPass;
        (band, low) = (2 * bandPass - band, 2 * lowPass - low);
        return (lowPass, bandPass);
    }
}
