/*
 * Polls the keyboard each frame and passes each key to one SoundManager call: 1 plays bgMusic, 2,
 * 3 and 4 stop, pause and resume with 3, and 5 stops all with 1.
 */
namespace Tavix.SoundSystem.Demo;

/// <summary>Tries the music fades on keys 1 to 5.</summary>
public sealed class TestSoundSystem : Component
{
    public SoundData bgMusic = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1)) SoundManager.FadePlayBackgroundMusic(bgMusic);
        if (Input.WasPressed(Key.Digit2)) SoundManager.FadeStopBackgroundMusic(3);
        if (Input.WasPressed(Key.Digit3)) SoundManager.FadePauseBackgroundMusic(3);
        if (Input.WasPressed(Key.Digit4)) SoundManager.FadeResumeBackgroundMusic(3);
        if (Input.WasPressed(Key.Digit5)) SoundManager.FadeStopAllBackgroundMusic(1);
    }
}
