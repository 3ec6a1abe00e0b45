using Throngway.Engine.Animation;
using Throngway.Engine.Tweens;

namespace CharacterSystem;

/// <summary>Plays a level model's animations by type, and tips the model over when it dies.</summary>
public sealed class CharacterAnimController : Component
{
    private const float TipSeconds = 0.5f, SinkDelay = 1, SinkSeconds = 5;

    private static readonly Vector3 Tipped = new(-90, 0, 0), Sunk = new(0, -7, 0);
    private static readonly string LandState = CharacterAnimNameExtension.ToString(CharacterAnimType.Land);

    public Animator animator = null!;

    /// <summary>The state that was last played from here.</summary>
    [Transient] public string currentAnim = "";

    private Routine? deathPose;

    public void Init() => ChangeAnim(CharacterAnimType.Idle);

    /// <summary>A state that is already playing is not started again.</summary>
    public void ChangeAnim(CharacterAnimType animType)
    {
        string name = CharacterAnimNameExtension.ToString(animType);
        if (name == currentAnim) return;
        animator.Play(name);
        currentAnim = name;
        if (animType == CharacterAnimType.Die) PlayAnimDie();
        else StandUp();
    }

    public void PlayAnimDie()
    {
        // The next animation stops only the pose it knows of, so a second pose replaces the first.
        deathPose?.Stop();
        deathPose = StartRoutine(TipAndSink());
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (currentAnim == LandState && animator.NormalizedTime >= 1) ChangeAnim(CharacterAnimType.Idle);
    }

    private IEnumerator TipAndSink()
    {
        Transform.TweenLocalRotation(Tipped, TipSeconds);
        yield return Wait.Seconds(SinkDelay);
        Transform.TweenLocalPosition(Sunk, SinkSeconds).SetEase(Ease.Linear);
    }

    /// <summary>Also stops a death pose under way, whose tweens would tip and sink the model again.</summary>
    private void StandUp()
    {
        if (deathPose != null)
        {
            deathPose.Stop();
            deathPose = null;
            Transform.KillTweens();
        }
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
