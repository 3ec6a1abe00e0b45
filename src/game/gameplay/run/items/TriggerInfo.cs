using CharacterSystem;

namespace CollectSystem;

/// <summary>One touch: the member's object, the item's object, and where the item stood in the world.</summary>
public readonly record struct TriggerInfo(SceneObject activator, SceneObject triggerable, Vector3 triggerPosition)
{
    public Character? Member => activator.GetInParents<Character>();

    public CharacterManager? Crowd => activator.GetInParents<CharacterManager>();

    /// <summary>The member, unless it is already fighting a road enemy or falling.</summary>
    internal Character? FreeMember => Member is { isHavingEnemy: false } member ? member : null;

    /// <summary>Takes the member out of its crowd, with its death effect.</summary>
    internal void KillMember()
    {
        if (Member is { } member) Crowd?.DestroyOneParticularCharacter(member, useVfx: true);
    }
}
