namespace Throngway.Engine;

/// <summary>
/// For an object that moves in the fixed step: it is drawn part of the way through its last step, so that it glides at any
/// frame rate. Game code always sees the true pose.
/// </summary>
public sealed class FixedStepSmoothing : Component
{
    private static readonly List<FixedStepSmoothing> all = [];

    private Vector3 before, moved, truePosition;
    private Quaternion turnBefore = Quaternion.Identity, turnBack = Quaternion.Identity, trueRotation;

    static FixedStepSmoothing() => ProcessState.OnReset(all.Clear);

    protected override void OnEnable()
    {
        (moved, turnBack) = (Vector3.Zero, Quaternion.Identity);
        (before, turnBefore) = (Transform.LocalPosition, Transform.LocalRotation);
        all.Add(this);
    }

    protected override void OnDisable() => all.Remove(this);

    internal static void BeginStep()
    {
        foreach (FixedStepSmoothing each in all)
            (each.before, each.turnBefore) = (each.Transform.LocalPosition, each.Transform.LocalRotation);
    }

    // Only the step's own movement is smoothed: what a frame hook or a teleport does shows at once.
    internal static void EndStep()
    {
        foreach (FixedStepSmoothing each in all)
        {
            each.moved = each.Transform.LocalPosition - each.before;
            each.turnBack = each.turnBefore * Quaternion.Conjugate(each.Transform.LocalRotation);
        }
    }

    internal static void BeginDrawing()
    {
        float behind = 1 - Clock.FixedStepFraction;
        foreach (FixedStepSmoothing each in all)
        {
            Transform transform = each.Transform;
            (each.truePosition, each.trueRotation) = (transform.LocalPosition, transform.LocalRotation);
            transform.LocalPosition -= each.moved * behind;
            transform.LocalRotation = Quaternion.Slerp(Quaternion.Identity, each.turnBack, behind) * each.trueRotation;
        }
    }

    internal static void EndDrawing()
    {
        foreach (FixedStepSmoothing each in all)
            (each.Transform.LocalPosition, each.Transform.LocalRotation) = (each.truePosition, each.trueRotation);
    }
}
