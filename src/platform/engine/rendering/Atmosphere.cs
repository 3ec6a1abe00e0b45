namespace Throngway.Engine.Rendering;

/// <summary>The sky, the air and the light of the world. They stay as they are when a scene is loaded.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    public static Sky Sky { get; set; } = null!;

    public static bool FogEnabled { get; set; }

    /// <summary>At the horizon. Above and below it, fog follows the sky's gradient, so that far things melt into it.</summary>
    public static Color FogColor { get; set; }

    /// <summary>Distance in front of the camera.</summary>
    public static float FogStart { get; set; }

    /// <summary>Beyond this distance nothing with a fogged material is drawn.</summary>
    public static float FogEnd { get; set; }

    /// <summary>The height below which things sink into the haze, which lies there with or without fog.</summary>
    public static float HazeTop { get; set; }

    /// <summary>The height at which the haze hides them.</summary>
    public static float HazeBottom { get; set; }

    public static Lighting Lighting { get; set; }

    private static void Reset()
    {
        Sky = new Sky(Color.Rgb(0x4AA3FF), Color.Rgb(0xD5EEFF), Color.Rgb(0x9CD2FA));
        (FogEnabled, FogColor, FogStart, FogEnd) = (false, Sky.Horizon, 40, 130);
        (HazeTop, HazeBottom) = (-4, -30);
        Lighting = Lighting.Daylight;
    }
}
