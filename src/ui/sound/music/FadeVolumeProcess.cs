using Throngway.Engine.Audio;

namespace Tavix.SoundSystem;

/// <summary>Slides the volume of a source in unscaled time, as a routine of the sound manager.</summary>
public sealed class FadeVolumeProcess
{
    public AudioSource audioSource = null!;
    public Action? onFinished;

    private Routine? crProcess;

    public float processTimeRemaining { get; private set; }

    public bool IsProcessRunning => crProcess != null;

    public void StartProcess(float fromVolume, float toVolume, float duration)
    {
        StopProcess();
        if (duration > 0) crProcess = SoundManager.Required.StartRoutine(Fade(fromVolume, toVolume, duration));
        else
        {
            // A negative length ends as a fade does, but without a routine: one that ends in its first step would leave
            // its handle behind, and the fade would count as running for good.
            if (duration < 0) processTimeRemaining = 0;
            Finish(toVolume);
        }
    }

    /// <summary>Leaves the volume where it is, and does not call <see cref="onFinished"/>.</summary>
    public void StopProcess()
    {
        crProcess?.Stop();
        crProcess = null;
    }

    private IEnumerator Fade(float fromVolume, float toVolume, float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.UnscaledDeltaTime)
        {
            processTimeRemaining = duration - elapsed;
            audioSource.Volume = float.Lerp(fromVolume, toVolume, elapsed / duration);
            yield return Wait.EndOfFrame;
        }
        (crProcess, processTimeRemaining) = (null, 0);
        Finish(toVolume);
    }

    private void Finish(float volume)
    {
        audioSource.Volume = volume;
        onFinished?.Invoke();
    }
}
