/*
 * Gives VolumeWidget the slider's normalized position as its volume; a changed value is applied
 * without saving.
 */
using Throngway.Engine.UI;

namespace Tavix.SoundSystem.UI;

public sealed class VolumeSlider : VolumeWidget
{
    public Slider slider = null!;

    protected override float Volume { get => slider.NormalizedValue; set => slider.NormalizedValue = value; }

    protected override void OnCreate() => slider.OnValueChanged.Add(_ => Apply(alsoSave: false));
}
