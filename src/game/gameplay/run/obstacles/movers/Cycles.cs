using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>The endless motions that obstacles share. Each is one looping tween, so a running road makes no garbage.</summary>
internal static class Cycles
{
    /// <summary>Goes to one of two ends along a local axis, then to and fro between them.</summary>
    public static void Shuttle(Transform part, Axis axis, float[] ends, int first, float legSeconds)
    {
        Tween Leg(int end) => part.TweenLocalPosition(axis, ends[end % 2], legSeconds).SetEase(Ease.Flash);
        part.KillTweens();
        Leg(first).OnComplete(() => Leg(first + 1).SetLoops(Tween.Forever, LoopKind.Yoyo));
    }

    /// <summary>Two parts take turns to swing out about Z and back. <paramref name="turn"/> tweens a part to Euler angles.</summary>
    public static void TakeTurns(Component owner, int first, Func<int, float> upAngle, Func<int, Vector3, Tween> turn)
    {
        owner.KillTweens();
        var round = new Sequence(owner);
        foreach (int part in (int[])[first % 2, (first + 1) % 2])
        {
            round.Append(turn(part, Vector3.UnitZ * upAngle(part)).SetEase(Ease.Flash));
            round.Append(turn(part, Vector3.Zero).SetEase(Ease.Flash));
        }
        round.SetLoops(Tween.Forever);
    }
}
