using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Spikes that stay out for a while, draw in and grow again. They are harmless only while they draw in.</summary>
public sealed class ImmobileSphere : Component
{
    private const float SecondsOut = 1.5f;

    public Transform spike = null!;
    public SceneObject spikeDamage = null!;
    public float spikeInDuration, spikeOutDuration;

    public void SpikeIn() => StartRoutine(SpikeInTimeline());

    public void SpikeOut()
    {
        spikeDamage.SetActive(true);
        spike.TweenScale(1, spikeOutDuration).OnComplete(SpikeIn);
    }

    protected override void OnStart() => SpikeIn();

    private IEnumerator SpikeInTimeline()
    {
        yield return Wait.RealSeconds(SecondsOut);
        spikeDamage.SetActive(false);
        spike.TweenScale(0, spikeInDuration).OnComplete(SpikeOut);
    }
}
