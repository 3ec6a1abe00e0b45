namespace Tavix.AudioSystem.Demo;

/// <summary>Plays an audio asset on key 0.</summary>
public sealed class TestAudioSystem : Component
{
    public AudioAsset? importantClick;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit0)) importantClick.Play();
    }
}
