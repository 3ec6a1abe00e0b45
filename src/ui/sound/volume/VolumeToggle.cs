/*
 * Gives VolumeWidget a two-step volume: on is 1, off is 0, and anything above 0 shows as on.
 */
using Throngway.Engine.UI;

namespace Tavix.SoundSystem.UI;

public sealed class VolumeToggle : VolumeWidget
{
    public Toggle toggle = null!;

    protected override float Volume { get => toggle.IsOn ? 1 : 0; set => toggle.IsOn = value > 0; }

    protected override void OnCreate() => toggle.OnValueChanged.Add(_ => Apply(alsoSave: false));
}
