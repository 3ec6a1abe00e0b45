using Tavix.SoundSystem;
using Throngway.Engine.Audio;

namespace CollectSystem;

/// <summary>A pad that throws each member into the air, to land on its own spot in the crowd.</summary>
public sealed class JumpBooster : Component, ITriggerable
{
    public float jumpHeight, jumpDuration;
    public SoundData soundJump = new("SFX", "Jump");

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo.FreeMember is not { } member) return;
        var motion = MemberMotion.Of(member);
        Vector3 footing = motion.Footing;
        member.actualY = footing.Y;
        // Not soundJump.Play(): the controller that it makes would be garbage for each member.
        SoundPlayer.Play(soundJump.Reference);
        motion.Jump(footing, jumpHeight, jumpDuration);
    }
}
