namespace Throngway.Engine.Audio;

/// <summary>One playing of a sound. The default stands for none, and so does a handle whose source has gone to a later playing.</summary>
public readonly struct SoundHandle
{
    private readonly VoicePool.Slot? slot;
    private readonly long ticket;

    internal SoundHandle(VoicePool.Slot slot) => (this.slot, ticket) = (slot, slot.Ticket);

    /// <summary>Keep the handle and not the source, unless it loops: only a source that loops is never used again.</summary>
    public AudioSource? Source => slot?.Ticket == ticket ? slot.Source.IfAlive() : null;

    public void Stop() => Source?.Stop();
}
