using CharacterSystem;
using Throngway.Engine.Tweens;

namespace CollectSystem;

/// <summary>
/// The one motion that an item has given a member. A new motion replaces the last, and a return to the pool ends it, so
/// that nothing of one life moves the member in its next.
/// </summary>
internal sealed class MemberMotion : Component
{
    private Character member = null!;
    private FixedStepSmoothing smoothing = null!;
    private Tween? tween;
    private Vector3 landing;

    // A member jumps at every pad and step, so its jump and the callbacks are made once.
    private LocalJump? jump;
    private CharacterAnimController? jumpAnimation;
    private Action end = null!, land = null!;

    /// <summary>The local spot that the member stands on or, in mid-air, is about to land on.</summary>
    public Vector3 Footing => member.isJumping ? landing : Transform.LocalPosition;

    public static MemberMotion Of(Character member) => member.Object.GetOrAdd<MemberMotion>();

    /// <summary>One arc to a local spot, in the jump animation; the member runs on when it lands.</summary>
    public Tween Jump(Vector3 to, float power, float duration, TweenClock clock = TweenClock.Scaled)
    {
        jumpAnimation = GetInChildren<CharacterAnimController>();
        End();
        Start(jump?.Throw(to, power, duration) ?? (jump = Transform.TweenLocalJump(to, power, duration)), clock);
        jumpAnimation?.ChangeAnim(CharacterAnimType.Jump);
        (member.isJumping, landing) = (true, to);
        return jump.OnComplete(land);
    }

    public Tween Begin(Tween motion, TweenClock clock)
    {
        End();
        return Start(motion, clock);
    }

    protected override void OnCreate()
    {
        (member, smoothing) = (Require<Character>(), Object.Add(new FixedStepSmoothing { Enabled = false }));
        (end, land) = (End, Land);
        // Made now and ended at once, with room for a step's callback too: the member's first jump is then no garbage either.
        jump = Transform.TweenLocalJump(Transform.LocalPosition, 0, 0);
        jump.OnComplete(end).OnComplete(land).OnComplete(end).Kill();
    }

    protected override void OnDisable() => End();

    private Tween Start(Tween motion, TweenClock clock)
    {
        smoothing.Enabled = clock == TweenClock.FixedStep;
        return tween = motion.SetClock(clock).OnComplete(end);
    }

    private void Land() => jumpAnimation?.ChangeAnim(CharacterAnimType.Run);

    private void End()
    {
        tween?.Kill();
        (tween, member.isJumping, smoothing.Enabled) = (null, false, false);
    }
}
