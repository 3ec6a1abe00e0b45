/*
 * Waits unseen at heightHidden until a button's Activate shows it, starts its rise and sets
 * bombShowed on the parent TNTManager, which ignores members before that. The manager then calls
 * Explode, which removes the characters within affectRadius through their CharacterManager.
 */
using CharacterSystem;
using CollectSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Particles;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem.ItemWithButton;

/// <summary>A bomb under the road. A button raises it, and its <see cref="TNTManager"/> sets it off.</summary>
public sealed class TNT : Component, IActivatedByButton
{
    private const float EffectSeconds = 2;

    public float heightHidden, heightShown, showDuration, affectRadius;
    public LayerMask layerAffect;
    public ParticleEmitter explosionVfxPrefab = null!;
    public SoundData? soundDetonation;
    public bool isExploded;

    private MeshRenderer Model => Require<MeshRenderer>();

    public void InitHeight()
    {
        // Only the renderer is switched off, so the object itself stays active while hidden.
        Model.Enabled = false;
        Transform.LocalPosition = Transform.LocalPosition with { Y = heightHidden };
    }

    public void Activate(SceneObject activator)
    {
        Model.Enabled = true;
        Transform.TweenLocalPosition(Axis.Y, heightShown, showDuration);
        // One raised bomb arms the whole group, even while it is still rising.
        GetInParents<TNTManager>()?.bombShowed = true;
    }

    public void Explode()
    {
        // The flag limits only the sound and the effect; a repeated call searches the sphere
        // again.
        if (!isExploded)
        {
            isExploded = true;
            soundDetonation?.Play();
            PlayExplosionVfx();
        }
        List<Collider> caught = [];
        PhysicsWorld.OverlapSphere(Transform.Position, affectRadius, layerAffect, caught);
        foreach (Collider collider in caught)
            if (collider.Get<Character>() is { } member)
                member.GetInParents<CharacterManager>()?.DestroyOneParticularCharacter(member, useVfx: true);
        Model.Enabled = false;
        // The model vanishes at once, but the object stays active for the emitter's Duration,
        // counted in real seconds.
        if (IsActiveAndEnabled) StartRoutine(LeaveAfterEffect());
    }

    public void PlayExplosionVfx() => PooledEffect.Play(explosionVfxPrefab, Transform.Position, EffectSeconds);

    protected override void OnStart() => InitHeight();

    private IEnumerator LeaveAfterEffect()
    {
        yield return Wait.RealSeconds(explosionVfxPrefab.Duration);
        Object.SetActive(false);
    }
}
