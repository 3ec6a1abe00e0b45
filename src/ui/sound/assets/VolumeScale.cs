namespace Tavix.AudioSystem;

/// <summary>Between a volume from 0 to 1 and the mixer's decibels. The scale is even in decibels, and 0 is silence.</summary>
internal static class VolumeScale
{
    public const float MinDb = -30, MaxDb = 0, ZeroDb = -80;

    public static float ToDecibels(float volume) => volume > 0 ? MinDb + MathF.Min(volume, 1) * (MaxDb - MinDb) : ZeroDb;

    public static float ToVolume(float decibels) => (float.Clamp(decibels, MinDb, MaxDb) - MinDb) / (MaxDb - MinDb);
}
