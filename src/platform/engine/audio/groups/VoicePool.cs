namespace Throngway.Engine.Audio;

/// <summary>The sources of one sound. Once all are busy the oldest gives way, unless it started in this very frame.</summary>
internal sealed class VoicePool(SoundGroup group, AudioMixerGroup? output)
{
    private readonly List<Slot> slots = [];
    private long lastTicket;

    public SoundGroup Group => group;

    public SoundHandle Play(SoundReference reference, SceneObject speakers)
    {
        if (Take(speakers) is not { } slot || (reference.Clip ?? group.DrawClip()) is not { } clip) return default;
        (slot.Ticket, slot.StartFrame) = (++lastTicket, Clock.FrameCount);
        AudioSource source = slot.Source;
        (source.Clip, source.Group, source.Loop, source.Mute) = (clip, reference.Output ?? output, group.Loop, false);
        (source.Volume, source.Pitch) = (group.DrawVolume(), group.Pitch.Draw());
        source.Play();
        return new SoundHandle(slot);
    }

    private Slot? Take(SceneObject speakers)
    {
        int busy = 0;
        Slot? oldest = null;
        for (int i = slots.Count - 1; i >= 0; i--)
        {
            Slot slot = slots[i];
            if (slot.Source.IsBusy)
            {
                if (slot.Source.Loop) continue;
                busy++;
                if (oldest is null || slot.Ticket < oldest.Ticket) oldest = slot;
            }
            else if (slot.Source.IsAlive() && !slot.Source.Loop) return slot;
            else
            {
                // A fade may still hold the source of a stopped loop, and must not reach another playing through it.
                slot.Source.DestroyImmediately();
                slots.RemoveAt(i);
            }
        }
        if (oldest != null && busy >= group.MostVoices) return oldest.StartFrame == Clock.FrameCount ? null : oldest;
        slots.Add(new Slot(speakers.Add<AudioSource>()));
        return slots[^1];
    }

    internal sealed class Slot(AudioSource source)
    {
        /// <summary>Tells one playing on the source from the next.</summary>
        public long Ticket;

        public int StartFrame;

        public AudioSource Source => source;
    }
}
