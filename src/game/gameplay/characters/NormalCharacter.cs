using Throngway.Engine.Particles;
using Throngway.Engine.Physics;
using Throngway.Engine.Tweens;

namespace CharacterSystem;

public sealed class NormalCharacter : Character, IMove
{
    public static readonly float moveFromRoadToCellDuration = 0.75f;

    /// <summary>A member is back in its pool this many seconds before its death effect would end.</summary>
    private const float EarlyReturn = 0.75f;

    public CharacterLevelManager characterLevelManager = null!;
    public ParticleEmitter? dieVfx;

    private CapsuleCollider? capsule;

    // The running crowd gives all its members an animation at once, so each finds the controller of its model only once a level.
    private CharacterAnimController? animation;
    private int animationLevel;

    private CapsuleCollider? Capsule => capsule ??= Get<CapsuleCollider>();

    public override void Destroy(bool playVfx)
    {
        if (characterPool is null) return;
        // It still travels with the crowd while its droplets fall, and must not open gates or spend traps on the way.
        Capsule?.Enabled = false;
        if (playVfx) dieVfx?.Play();
        characterLevelManager.SetLevel(-1);
        if (IsActiveAndEnabled) StartRoutine(ReturnToPool());
        else DestroyInstantly();
    }

    public override void DestroyInstantly() => characterPool?.PutIn(this);

    public override float GetSize() => Capsule?.Radius ?? 0;

    public override void ResetAllProperties()
    {
        (willMoveToBoard, isHavingEnemy) = (false, false);
        Get<Body>()?.Constraints = BodyConstraints.FreezeAll;
        Capsule?.Enabled = true;
        Transform.LocalRotation = Quaternion.Identity;
        SetLevel(level);
        SetAnim(CharacterAnimType.Idle);
    }

    public override void SetLevel(int lv)
    {
        level = lv;
        characterLevelManager.SetLevel(lv);
    }

    public override void SetAnim(CharacterAnimType animType) => AnimationAt(level)?.ChangeAnim(animType);

    public void MoveToPosition(Vector3 position) => Transform.TweenPosition(position, moveFromRoadToCellDuration);

    public void MoveToPositionCallback(Vector3 position, Action callback)
    {
        Transform.LookAt(position);
        Transform.TweenPosition(position, moveFromRoadToCellDuration).OnComplete(callback);
    }

    // A member that a hazard took in the frame of its birth stays hidden.
    protected override void OnStart()
    {
        if (Capsule is not { Enabled: false } || characterPool is null) SetLevel(level);
    }

    private CharacterAnimController? AnimationAt(int lv)
    {
        if (animation is null || animationLevel != lv)
            (animation, animationLevel) = (characterLevelManager.GetCharacterAtLevel(lv)?.Get<CharacterAnimController>(), lv);
        return animation;
    }

    private IEnumerator ReturnToPool()
    {
        yield return Wait.RealSeconds((dieVfx?.Duration ?? 0) - EarlyReturn);
        DestroyInstantly();
    }
}
