/*
 * Lets a blow reach a fighter without knowing its class.
 */
namespace CombatSystem;

public interface ICombat
{
    void SetTarget(Transform tar);

    void Fight();

    void TakeDamage(CombatData combatData);

    void Die();

    void StopCombat();
}
