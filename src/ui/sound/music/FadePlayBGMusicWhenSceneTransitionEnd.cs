/*
 * Subscribes on creation to the shared OnTransitionEnd, until it is destroyed, and then has
 * SoundManager fade soundData in. The end of any transitioner's run triggers it; with no
 * SoundManager it only logs.
 */
using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;

namespace Tavix.SoundSystem.Template;

/// <summary>Fades a scene's music in once the loading screen has gone.</summary>
public sealed class FadePlayBGMusicWhenSceneTransitionEnd : Component
{
    public float fadeDuration = 2;
    public float delay;
    public SoundData soundData = null!;

    protected override void OnCreate() => SceneTransitioner.Events.OnTransitionEnd.SubscribeUntilDestroy(_ => FadeIn(), this);

    private void FadeIn()
    {
        if (SoundManager.Instance is null) Log.Info("<color=red>Không hoạt động vì SoundManager chưa có Instance");
        else SoundManager.FadePlayBackgroundMusic(soundData, fadeDuration, delay);
    }
}
