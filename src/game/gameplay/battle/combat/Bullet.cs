using Throngway.Engine.Particles;

namespace CombatSystem;

/// <summary>A ranged fighter's shot. It homes on its target's head and then waits, hidden, at the muzzle for the next.</summary>
public sealed class Bullet : Component
{
    /// <summary>How near to the head it hits.</summary>
    public float minDistanceEffect;

    /// <summary>Units a second.</summary>
    public float bulletSpeed;

    public ParticleEmitter? explodeVfx;

    private Vector3 originalLocalPos;
    private Transform? target;
    private bool isFollowingTarget;

    // The bullet is a child of its shooter, whose turning or falling must not swing it about.
    private Vector3 flightPosition;

    public void FollowTarget(Transform t)
    {
        if (!isFollowingTarget) flightPosition = Transform.Position;
        target = t;
        isFollowingTarget = true;
    }

    public void InitPosition() => originalLocalPos = Transform.LocalPosition;

    public void ResetProperties()
    {
        isFollowingTarget = false;
        Object.SetActive(false);
        Transform.LocalPosition = originalLocalPos;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() => InitPosition();

    protected override void OnFrame()
    {
        if (!isFollowingTarget) return;
        if (target.IfAlive()?.Get<CharacterCombat>() is not { } victim || victim.IsDeath())
        {
            ResetProperties();
            return;
        }

        Vector3 head = victim.HeadPosition;
        Transform.Position = flightPosition = Vector3.MoveTowards(flightPosition, head, bulletSpeed * Clock.DeltaTime);
        if (Vector3.Distance(flightPosition, head) <= minDistanceEffect) Hit(victim);
        else Transform.LookAt(head);
    }

    private void Hit(CharacterCombat victim)
    {
        victim.TakeDamage(new CombatData(Object, victim.Object, GetInParents<RangeCombat>()?.DamagePerHit ?? 0));
        if (explodeVfx.IsAlive())
        {
            explodeVfx.Transform.Position = flightPosition;
            explodeVfx.Play();
        }
        ResetProperties();
    }
}
