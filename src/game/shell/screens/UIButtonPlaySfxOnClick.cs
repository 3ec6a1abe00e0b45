using Tavix.SoundSystem;
using Throngway.Engine.UI;

/// <summary>Plays a sound when the button on its object is clicked.</summary>
public sealed class UIButtonPlaySfxOnClick : Component
{
    public SoundData? clickSoundData;

    protected override void OnStart() => Require<Button>().OnClick.Add(() => clickSoundData?.Play());
}
