/*
 * Fires at the target without moving: StepFight starts the attack animation, whose event reaches
 * FireBullet through Strike.
 */
using Tavix.SoundSystem;

namespace CombatSystem;

/// <summary>Stands where it is and fires its one homing bullet again and again.</summary>
public sealed class RangeCombat : CharacterCombat
{
    public SoundData? soundEnemy, soundPlayer;

    private Bullet? bullet;

    public override void StopFight()
    {
        base.StopFight();
        bullet?.Object.Destroy();
    }

    protected override void StepFight()
    {
        FaceTarget();
        if (ReplaceDeadTarget())
        {
            // With the flag cleared, the next frame that finds a living target calls Fight again.
            isFighting = false;
        }
        else if (!isFighting)
        {
            isFighting = true;
            Fight();
        }
    }

    protected override void Strike(Transform opponent) => FireBullet(opponent);

    private void FireBullet(Transform opponent)
    {
        // Fetched once and reused, so a shot fired while the bullet still flies only redirects it.
        bullet ??= Effects?.GetBullet();
        if (bullet is null) return;
        bullet.explodeVfx = hitVfx ??= Effects?.GetHitVfx();
        (isOnEnemySide ? soundEnemy : soundPlayer)?.Play();
        bullet.Object.SetActive(true);
        bullet.FollowTarget(opponent);
    }
}
