using CombatSystem;
using Throngway.Engine.Particles;

namespace CharacterSystem;

/// <summary>Hands out copies of a level model's hit effect and bullet.</summary>
public sealed class CharacterVfxManager : Component
{
    public SceneObject? hitVfx;
    public Bullet bullet = null!;
    public Transform? bulletSpawnPoint;

    public ParticleEmitter? GetHitVfx() => hitVfx?.Instantiate(Transform).Get<ParticleEmitter>();

    public Bullet GetBullet() =>
        bullet.Object.Instantiate((bulletSpawnPoint ?? Transform).Position, Transform.Rotation, Transform).Require<Bullet>();
}
