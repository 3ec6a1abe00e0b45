using Tavix.SoundSystem;

namespace Throngway.Content.Screens.Rewards;

/// <summary>Plays a sound each time that its object is shown.</summary>
internal sealed class SoundOnShow : Component
{
    public required SoundData Sound { get; init; }

    protected override void OnEnable() => Sound.Play();
}
