/*
 * Makes the tap sound, a very short pop rising from C5 to G5 under a faint tick, with the pitch
 * varied by 3 % between plays.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;
using static Throngway.Content.Synthesis.Instrument;

namespace Throngway.Content;

/// <summary>The "UI" database.</summary>
internal static class InterfaceSounds
{
    public static SoundGroup[] All() => [Click()];

    private static SoundGroup Click() => new(new Score()
        .Slide(Pop with { HalfLife = 0.018f }, "C5", "G5", 0.045f)
        .Play(Tick, 2400, 0.01f, gain: 0.2f)
        .ToClip(nameof(Sounds.Click), peak: 0.4f))
    { Pitch = (0.97f, 1.03f) };
}
