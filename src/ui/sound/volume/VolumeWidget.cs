namespace Tavix.SoundSystem.UI;

/// <summary>A control for some volume channels. A change is heard at once, and saved when the widget is disabled.</summary>
public abstract class VolumeWidget : Component
{
    /// <summary>The first is the one that the control shows.</summary>
    public List<SoundType> listSoundType = [];

    protected abstract float Volume { get; set; }

    protected override void OnEnable()
    {
        if (listSoundType is [var first, ..]) Volume = SoundManager.GetSoundVolume(first);
    }

    protected override void OnDisable() => Apply(alsoSave: true);

    protected void Apply(bool alsoSave)
    {
        foreach (SoundType type in listSoundType) SoundManager.SetSoundVolume(type, Volume, alsoSave);
    }
}
