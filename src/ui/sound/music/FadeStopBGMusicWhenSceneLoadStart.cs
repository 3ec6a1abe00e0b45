/*
 * Subscribes on creation to the shared OnLoadStart, which fires once the loading window is fully
 * open, so the fade begins behind the screen. With no SoundManager it only logs.
 */
using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;

namespace Tavix.SoundSystem.Template;

/// <summary>Fades the music out as the next scene starts to load.</summary>
public sealed class FadeStopBGMusicWhenSceneLoadStart : Component
{
    public float fadeDuration = 2;
    public float delay;

    protected override void OnCreate() => SceneTransitioner.Events.OnLoadStart.SubscribeUntilDestroy(_ => FadeOut(), this);

    private void FadeOut()
    {
        if (SoundManager.Instance is null) Log.Info("<color=red>Không hoạt động vì BackgroundMusicController chưa có Instance</color>");
        else SoundManager.FadeStopBackgroundMusic(fadeDuration, delay);
    }
}
