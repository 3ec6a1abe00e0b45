namespace Tavix.SoundSystem;

/// <summary>A volume channel. Each name is also that of a parameter of the mixer.</summary>
public enum SoundType { Music, SFX, UI }
