/*
 * Reports one key to the level controller on the first touch, then plays a pooled effect at its
 * own position and hides the key object.
 */
using LevelSystem;
using Throngway.Engine.Particles;

namespace CollectSystem;

/// <summary>A key to the lucky box.</summary>
public sealed class KeyTriggerable : Component, ITriggerable
{
    private const float EffectScale = 2, EffectSeconds = 3;

    public ParticleEmitter collectVfxPrefab = null!;
    public SceneObject key = null!;
    public bool isCollected;

    public void Activate(TriggerInfo triggerInfo)
    {
        // The flag is set before the count, so later touches add no second key.
        if (isCollected) return;
        isCollected = true;
        LevelController.Required.OnKeyCollected(1);
        PlayCollectVfx();
        key.SetActive(false);
    }

    public void PlayCollectVfx() => PooledEffect.Play(collectVfxPrefab, Transform.Position, EffectSeconds, EffectScale);
}
