using LevelSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Audio;
using Throngway.Engine.Tweens;

namespace CollectSystem;

/// <summary>A step up or down. Every member jumps it; the first takes the camera and the crowd's label along.</summary>
public sealed class TriggerHeightChange : Component, ITriggerable
{
    public float heightOffset, durationToReachThatHeight;
    public float jumpPower = 5;
    public SoundData? soundJump;
    public bool isActivated, isJumpCompletedOnce;

    // The whole crowd jumps here: the landing's callback is made once.
    private PlayerController? landingPlayer;
    private Action? landed;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo.FreeMember is not { } member) return;
        var motion = MemberMotion.Of(member);
        Vector3 footing = motion.Footing;
        PlayerController? player = member.GetInParents<PlayerController>();
        // Only the first landing brings the label back, so stragglers leave it be.
        if (!isJumpCompletedOnce) player?.SetEnableUI(false);
        float power = heightOffset > 0 ? jumpPower : jumpPower + footing.Y;
        member.actualY = footing.Y + heightOffset;
        if (!isActivated) LevelController.Required.cameraController.DoJump(heightOffset, power, durationToReachThatHeight);
        isActivated = true;
        // Not soundJump.Play(): the controller that it makes would be garbage for each member.
        if (soundJump != null) SoundPlayer.Play(soundJump.Reference);
        landingPlayer = player;
        motion.Jump(footing with { Y = member.actualY }, power, durationToReachThatHeight, TweenClock.FixedStep)
            .SetEase(Ease.Flash).OnComplete(landed ??= OnLanded);
    }

    private void OnLanded()
    {
        if (isJumpCompletedOnce) return;
        isJumpCompletedOnce = true;
        landingPlayer?.SetEnableUI(true);
        landingPlayer?.SetOffsetUI(heightOffset);
    }
}
