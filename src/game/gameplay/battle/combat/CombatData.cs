namespace CombatSystem;

/// <summary>One blow or bullet.</summary>
public readonly record struct CombatData(SceneObject attacker, SceneObject defender, float damageTaken);
