using CharacterSystem;

namespace Throngway.Content.Run;

/// <summary>
/// What the camera follows: the player, moved forward to the middle of the crowd. Members join round the leader, so a crowd
/// creeps ahead of its player gate by gate, and would otherwise climb the screen.
/// </summary>
public sealed class CrowdFocus : Component
{
    public required CharacterManager Crowd { get; init; }

    protected override void OnLateFrame()
    {
        (float sum, int count) = (0, 0);
        foreach (Character member in Crowd.listCharacter)
            if (!member.isHavingEnemy) (sum, count) = (sum + member.Transform.LocalPosition.Z, count + 1);
        if (count > 0) Transform.LocalPosition = Vector3.UnitZ * sum / count;
    }
}
