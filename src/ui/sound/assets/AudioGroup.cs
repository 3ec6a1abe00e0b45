using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>Routes the audio assets that carry its id to a group of the mixer.</summary>
public sealed record AudioGroup(long Id, string Name, AudioMixerGroup? AudioMixerGroup);
