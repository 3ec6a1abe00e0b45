using Tavix.AudioSystem;
using Tavix.SoundSystem;
using Tavix.SoundSystem.UI;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class VolumeTests : SoundTest
{
    [Theory]
    [InlineData(0.005f, 0, -80)]
    [InlineData(0.5f, 50, -15)]
    [InlineData(0.53f, 53, -14.1f)]
    [InlineData(0.555f, 55, -13.5f)]
    [InlineData(0.995f, 100, 0)]
    public void ASavedVolumeSurvivesARestart(float volume, int percent, float decibels)
    {
        SoundManager.SetSoundVolume(SoundType.SFX, volume, alsoSave: true);
        SoundManager.SetSoundVolume(SoundType.UI, 0, alsoSave: false);
        Game.Restart();
        Game.Step();

        Assert.Equal(percent, SoundSettingDI.RootNode["sfx_volume"].IntValue);
        Assert.Equal(decibels, Decibels("SFX"), 0.001f);
        Assert.Equal(percent / 100f, AudioManager.GetVolume("SFX"), 0.001f);
        Assert.Equal((0f, 0f), (Decibels("UI"), Decibels("Music")));
    }

    [Fact]
    public void WidgetsAreHeardAtOnceAndSaveWhenClosedEvenByQuitting()
    {
        SoundManager.SetSoundVolume(SoundType.SFX, 0.3f, alsoSave: true);
        var panel = AnchoredRect.Template("panel");
        Slider slider = panel.Add<Slider>();
        Toggle toggle = panel.Add<Toggle>();
        panel.Add(new VolumeSlider { slider = slider, listSoundType = [SoundType.SFX, SoundType.UI] });
        panel.Add(new VolumeToggle { toggle = toggle, listSoundType = [SoundType.Music] });
        SceneObject shown = panel.Object.Instantiate();
        (slider, toggle) = (shown.Require<Slider>(), shown.Require<Toggle>());
        Assert.Equal((0.3f, true), (slider.Value, toggle.IsOn));

        (slider.Value, toggle.IsOn) = (0.5f, false);
        Assert.Equal((-15f, -15f, -80f), (Decibels("SFX"), Decibels("UI"), Decibels("Music")));
        Assert.Equal(0.3f, SoundSettingDI.SFXVolume);

        Game.Restart();
        Game.Step();
        Assert.Equal((-15f, -15f, -80f), (Decibels("SFX"), Decibels("UI"), Decibels("Music")));
    }

    [Fact]
    public void AnUnknownChannelIsAnError()
    {
        SoundManager.SetSoundVolume((SoundType)9, 0, alsoSave: true);
        Assert.Equal(0, SoundManager.GetSoundVolume((SoundType)9));
        Assert.Equal(2, Game.TakeErrors().Count);
        Assert.Equal(1, SoundSettingDI.UIVolume);
    }
}
