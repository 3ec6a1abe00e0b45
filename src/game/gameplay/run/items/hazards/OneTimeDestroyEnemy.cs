using CharacterSystem;
using Throngway.Engine.Animation;
using Throngway.Engine.Tweens;

namespace CollectSystem;

/// <summary>An enemy on the road. The first member to reach it leaps at it, and both are gone.</summary>
public sealed class OneTimeDestroyEnemy : Component, ITriggerable
{
    private const float LeapHeight = 2, LeapSeconds = 0.5f, SpinDegrees = 1080;

    public Transform enemyPrefab = null!;
    public Transform? enemy;
    public bool isActivated;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isActivated || triggerInfo.FreeMember is not { } member) return;
        member.isHavingEnemy = isActivated = true;
        enemy?.GetInChildren<Animator>()?.Play(CharacterAnimNameExtension.ToString(CharacterAnimType.Attack));
        MemberMotion.Of(member).Begin(Leap(member.Transform, (enemy ?? Transform).Position), TweenClock.FixedStep).OnComplete(() =>
        {
            triggerInfo.KillMember();
            if (this.IsAlive()) Object.SetActive(false);
            // Left behind, so that its death effect plays where it fell.
            member.Transform.SetParent(null);
        });
    }

    protected override void OnStart()
    {
        enemy = enemyPrefab.Object.Instantiate(Transform).Transform;
        (enemy.LocalPosition, enemy.LocalEulerAngles) = (Vector3.Zero, new Vector3(0, 180, 0));
    }

    // The crowd carries the member's parent on down the road. So both ends are fixed in the world now, and the leap is run in
    // the fixed step, where the parent moves: between steps the two are then smoothed alike.
    private static Tween Leap(Transform member, Vector3 to)
    {
        Vector3 from = member.Position;
        float facing = MathF.Atan2(to.X - from.X, to.Z - from.Z) * MathUtil.RadiansToDegrees;
        member.EulerAngles = new Vector3(0, facing, 0);
        return Tween.Value(member, 0, 1, LeapSeconds, t =>
        {
            member.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * LeapHeight * t * (1 - t));
            member.EulerAngles = new Vector3(0, float.Lerp(facing, SpinDegrees, t), 0);
        }).SetEase(Ease.Linear);
    }
}
