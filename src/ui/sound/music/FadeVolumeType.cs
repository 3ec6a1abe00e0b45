namespace Tavix.SoundSystem;

/// <summary>The fade that the playing music is in.</summary>
public enum FadeVolumeType { None, Play, Pause, Resume }
