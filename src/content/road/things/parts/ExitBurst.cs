using CollectSystem;
using Throngway.Engine.Particles;

namespace Throngway.Content.Road.Things;

/// <summary>Plays an effect, which stands outside this object, when the pickup or road enemy on it is used up.</summary>
internal sealed class ExitBurst : Component
{
    public ParticleEmitter Effect = null!;

    protected override void OnDisable()
    {
        if (Get<AllyTriggerable>() is { isCollected: true } || Get<OneTimeDestroyEnemy>() is { isActivated: true }) Effect.Play();
    }
}
