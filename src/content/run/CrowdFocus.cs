using CharacterSystem;
using LevelSystem;
using Throngway.Engine.Splines;

namespace Throngway.Content.Run;

/// <summary>
/// What the camera follows: the player, moved forward to the middle of the crowd. Members join round the leader, so a crowd
/// creeps ahead of its player gate by gate, and would otherwise climb the screen. While the crowd runs, the focus leads it by
/// as much as the camera's smoothing lags at that speed, so that the crowd stays as low on the screen as it stood at the start.
/// </summary>
public sealed class CrowdFocus : Component
{
    public required CharacterManager Crowd { get; init; }

    public required SplineFollower Runner { get; init; }

    // A load lets the crowd follow the new road for a frame, and the camera cuts to the focus as it stood then.
    private bool IsRunning => Runner.IsFollowing && LevelController.Instance is { IsLoading: false, gameState: GameState.Run };

    protected override void OnLateFrame()
    {
        (float sum, int count) = (0, 0);
        foreach (Character member in Crowd.listCharacter)
            if (!member.isHavingEnemy) (sum, count) = (sum + member.Transform.LocalPosition.Z, count + 1);
        float lead = IsRunning ? Runner.Speed / CameraFollow.SettleSpeed : 0;
        Transform.LocalPosition = Vector3.UnitZ * ((count > 0 ? sum / count : 0) + lead);
    }
}
