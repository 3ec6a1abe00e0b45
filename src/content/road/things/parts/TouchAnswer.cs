using Tavix.SoundSystem;
using Throngway.Engine.Particles;
using Throngway.Engine.Physics;

namespace Throngway.Content.Road.Things;

/// <summary>What is seen and heard when a one-shot thing on the same object is first touched.</summary>
internal sealed class TouchAnswer : Component, ITriggerListener
{
    public float Delay;
    public SoundData? Sound;
    public ParticleEmitter? Effect;
    public SceneObject? Hides;

    private bool answered;

    public void OnTriggerEnter(Collider other)
    {
        if (answered) return;
        answered = true;
        StartRoutine(Answer());
    }

    private IEnumerator Answer()
    {
        if (Delay > 0) yield return Wait.Seconds(Delay);
        Sound?.Play();
        Effect?.Play();
        Hides?.SetActive(false);
    }
}
