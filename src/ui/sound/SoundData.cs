using System.Runtime.CompilerServices;
using Throngway.Engine.Audio;

namespace Tavix.SoundSystem;

/// <summary>A sound that a component can play. It never changes, so the copies of a template share it.</summary>
public sealed class SoundData(SoundReference reference) : Asset
{
    public SoundData(string databaseName, string soundName) : this(new SoundReference(databaseName, soundName)) { }

    public SoundReference Reference => reference;

    /// <summary>Seconds of the direct clip; 0 for a sound that is only named.</summary>
    public float Length => reference.Clip?.Length ?? 0;

    // Inlined, so that the runtime can spare the allocation for the many callers that drop the controller.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SoundController Play() => new(SoundPlayer.Play(reference));

    public SoundController? PlayIfNotInFrame() => SoundManager.Instance is { } manager ? manager.PlayIfNotInFrame(this) : Play();
}
