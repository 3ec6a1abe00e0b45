/*
 * Chases the target with a navigation agent and strikes once within reach. While the battle runs,
 * the inherited frame loop calls StepFight, which either sends the agent on through SetTarget or
 * stops it and calls Fight. The attack animation's event then comes back as Strike. The flag
 * isFighting separates the two states: false while walking, true while attacking.
 */
using CharacterSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Navigation;

namespace CombatSystem;

/// <summary>Walks up to its target and strikes.</summary>
public sealed class MeleeCombat : CharacterCombat
{
    private const float coolDownDuration = 0.05f;

    public NavigationAgent agent = null!;

    /// <summary>The reach, from centre to centre.</summary>
    public float minDistanceStartFight;

    public SoundData? soundEnemyWeapon, soundEnemyNoWeapon, soundPlayerWeapon, soundPlayerNoWeapon;
    public List<int> listLevelHasWeapon = [3, 4, 5, 7, 8];

    /// <summary>
    /// Negative infinity lets the first blow pass the cool-down at whatever time it lands.
    /// </summary>
    private float lastTimeGiveDamage = float.NegativeInfinity;

    private bool hasWeapon => listLevelHasWeapon.Contains(character.level);

    private SoundData? HitSound => isOnEnemySide
        ? hasWeapon ? soundEnemyWeapon : soundEnemyNoWeapon
        : hasWeapon ? soundPlayerWeapon : soundPlayerNoWeapon;

    public override void SetTarget(Transform tar)
    {
        if (IsDeath()) return;
        base.SetTarget(tar);
        isFighting = false;
        character.SetAnim(CharacterAnimType.Walk);
        agent.Enabled = true;
        agent.Destination = tar.Position;
    }

    public override void StopCombat()
    {
        base.StopCombat();
        agent.Enabled = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        agent.Enabled = false;
    }

    protected override void StepFight()
    {
        // A replacement is already set and being walked to by now, so its distance is first
        // checked on the next frame.
        if (ReplaceDeadTarget() || target is null) return;
        FaceTarget();
        if (Vector3.Distance(Transform.Position, target.Position) >= minDistanceStartFight)
        {
            // Repeated on each frame out of reach, so that the destination follows a moving
            // target.
            SetTarget(target);
        }
        else if (!isFighting)
        {
            agent.Enabled = false;
            isFighting = true;
            Fight();
        }
    }

    protected override void Strike(Transform opponent) => GiveDamage(opponent);

    private void GiveDamage(Transform opponent)
    {
        // Attack events less than 0.05 seconds apart count as one blow.
        if (Clock.Time - lastTimeGiveDamage < coolDownDuration) return;
        lastTimeGiveDamage = Clock.Time;
        opponent.Require<ICombat>().TakeDamage(new CombatData(Object, opponent.Object, DamagePerHit));
        hitVfx ??= Effects?.GetHitVfx();
        hitVfx?.Play();
        HitSound?.Play();
    }
}
