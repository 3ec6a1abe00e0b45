using Tavix.SaveGameSystem;

namespace Tavix.SoundSystem;

/// <summary>The player's volumes from 0 to 1, saved as whole percents.</summary>
public static class SoundSettingDI
{
    private const int Full = 100;

    // 0.53f * 100 falls just short of 53: without this, saving a volume that was only read would lower it.
    private const float RoundingSlack = 1e-4f;

    public static SGNode RootNode => SaveGame.Default["sound_setting"];

    public static float MusicVolume { get => Read("music_volume"); set => Write("music_volume", value); }

    public static float SFXVolume { get => Read("sfx_volume"); set => Write("sfx_volume", value); }

    public static float UIVolume { get => Read("ui_volume"); set => Write("ui_volume", value); }

    private static float Read(string key) => SavedValue.Number(RootNode[key], "a {0} of", Full, 0, Full) / (float)Full;

    private static void Write(string key, float volume) => RootNode[key].SetInt((int)float.Clamp(volume * Full + RoundingSlack, 0, Full));
}
