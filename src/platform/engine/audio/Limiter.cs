namespace Throngway.Engine.Audio;

/// <summary>
/// Leaves a quiet mix as it is and turns a loud one down, at once, to under the ceiling. It comes back up slowly, so it
/// changes the level of the waves and not their shape.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f, Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.15f;
    private const float Decay = 1 - 1 / (ReleaseSeconds * MixDown.SampleRate);

    private float peak;

    public void Apply(Span<float> mix)
    {
        foreach (ref float sample in mix)
        {
            peak = MathF.Max(MathF.Abs(sample), MathF.Max(Knee, peak * Decay));
            if (peak > Knee) sample *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
