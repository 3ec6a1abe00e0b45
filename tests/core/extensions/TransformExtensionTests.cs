/*
 * Tests the extensions on `Transform`, `Quaternion` and `Vector3`: searching a tree, changing
 * children in bulk, setting single axes, facing, snapping, scaling in another space and clamping
 * turns. Each test builds a small tree below `root` with `Child`, and the creation order of
 * siblings matters, because searches go through them in that order. Rotations are compared by the
 * angle between them, through the `AngleTo` helper at the end, as two unlike quaternions can mean
 * the same turn.
 */
using Tavix.Editors.GameCapture;
using Tavix.Extensions;

namespace Throngway.Core.Tests;

public sealed class TransformExtensionTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Transform root = new SceneObject("root").Transform;

    public void Dispose() => game.Dispose();

    private Transform Child(Transform parent, string name, bool active = true)
    {
        var child = new SceneObject(name, parent);
        child.SetActive(active);
        return child.Transform;
    }

    private static string[] Names(IEnumerable<SceneObject> objects) => [.. objects.Select(each => each.Name)];

    [Fact]
    public void SearchesGoDepthFirstAndSkipWhatIsSwitchedOffWithAllBelowIt()
    {
        Transform a = Child(root, "A"), off = Child(root, "BtnOff", active: false);
        Child(a, "BtnX");
        Child(off, "BtnDeep");
        Child(root, "BtnY");

        List<SceneObject> all = [], buttons = [];
        // `BtnDeep` is switched on itself, but is left out because its parent is off and the
        // search does not go below it.
        root.GetAllChildRecursive(false, all);
        root.FindAllChildRecursive_StartWithName("Btn", true, buttons);
        Assert.Equal(["A", "BtnX", "BtnY"], Names(all));
        Assert.Equal(["BtnX", "BtnOff", "BtnDeep", "BtnY"], Names(buttons));
        // Depth first, so `BtnX` inside `A` is reached before the direct child `BtnOff`.
        Assert.Equal("BtnX", root.FindChildRecursive_StartWithName("Btn", true)!.Name);
        // This variant looks at direct children only: `BtnX` is too deep and `BtnOff` is switched
        // off, which leaves `BtnY`.
        Assert.Equal("BtnY", root.FindChild_StartWithName("Btn", false)!.Name);
        Assert.Equal(["BtnOff", "BtnY"], Names(root.FindAllChild_StartWithName("Btn", true)));
        Assert.Null(root.FindChild_StartWithName("btn", true));
        Assert.Equal(2, root.CountChildActiveSelf());
    }

    [Fact]
    public void PathsMatchNamesExactlyOrPassOverWhatIsMissing()
    {
        Transform b = Child(Child(root, "A"), "B");
        Assert.Same(b.Object, root.FindChildByPath("A/B"));
        Assert.Null(root.FindChildByPath("A/C"));
        // The empty name between the slashes is a step that matches no child.
        Assert.Null(root.FindChildByPath("A//B"));
        // "x" is missing below `A`, so it is passed over and the search for "b" goes on from `A`.
        Assert.Same(b, root.FindChildByPath_IgnoreCase("a/x/b"));
        // When nothing matches, the answer is the starting transform and not null.
        Assert.Same(root, root.FindChildByPath_IgnoreCase("q"));
    }

    [Fact]
    public void BulkChangesReachTheDirectChildren()
    {
        Transform[] children = [.. Enumerable.Range(0, 5).Select(i => Child(root, $"C{i}", active: false))];
        root.SetActiveChild(true, 2);
        Assert.Equal(2, root.CountChildActiveSelf());
        // A count of 0 means no limit: all five are switched on, where 2 stopped after two.
        root.SetActiveChild(true, 0);
        root.SetLocalScaleAllChild(new Vector3(2));
        root.Foreach((index, child) => Assert.Same(children[index], child));
        Assert.Equal((5, new Vector3(2)), (root.CountChildActiveSelf(), children[4].LocalScale));

        root.RandomChildSiblingIndex();
        // The new order is random, so sorted names are compared, which shows that no child was
        // lost or doubled.
        Assert.Equal(children.Select(child => child.Name).Order(), root.Children.ToArray().Select(child => child.Name).Order());
        root.Object.SetLayerRecursive(3);
        Assert.All(children, child => Assert.Equal(3, child.Object.Layer));

        root.DestroyAllChild();
        // Destroying is put off to the frame, so the five are still there until the step. The
        // immediate variant below needs none.
        Assert.Equal(5, root.Children.Length);
        game.Step();
        Assert.Equal(0, root.Children.Length);
        Child(root, "late");
        root.DestroyAllChildImmediate();
        Assert.Equal(0, root.Children.Length);
    }

    [Fact]
    public void ComponentsAreLookedForInTheFirstLayerOnly()
    {
        Component own = root.Object.Add<CoroutineRunner>();
        Child(Child(root, "A"), "Deep").Object.Add<CoroutineRunner>();
        Component second = Child(root, "B").Object.Add<CoroutineRunner>();
        // The component on `root` itself and the one two levels down do not count; only direct
        // children are searched.
        Assert.Same(second, own.GetComponentInChildrenFirstLayer<CoroutineRunner>());
        Assert.Equal([second], own.GetComponentsInChildrenFirstLayer<CoroutineRunner>());
    }

    [Fact]
    public void SettersKeepTheOtherComponentsInTheirSpace()
    {
        root.Position = new Vector3(0, 0, 10);
        Transform child = Child(root, "child");
        child.LocalPosition = new Vector3(5, 6, 7);
        child.SetLocalPositionXY(1, 2);
        Assert.Equal(new Vector3(1, 2, 7), child.LocalPosition);
        // A world position: with the parent at Z 10, world 0 becomes local -10, and X and Y stay
        // as they were.
        child.SetPositionZ(0);
        child.SetLocalScaleY(3);
        Assert.Equal((new Vector3(1, 2, -10), new Vector3(1, 3, 1)), (child.LocalPosition, child.LocalScale));
    }

    [Fact]
    public void FacingFlipsAndTurnsInThePlane()
    {
        Transform target = Child(root, "target"), mover = Child(root, "mover");
        // Both stand at the same X, which counts as looking at it.
        Assert.True(mover.IsXLookAt(target));
        target.Position = new Vector3(-3, 0, 0);
        Assert.False(mover.IsXLookAt(target));
        mover.SetXLookAt(target);
        Assert.True(mover.IsXLookAt(target.Object));
        // Facing left is a half turn about Y, so up stays up.
        Near.Equal(Vector3.UnitY, mover.Up);

        mover.FlipX();
        Near.Equal(Vector3.UnitX, mover.Right);
        mover.FlipY();
        Near.Equal(Vector3.UnitX, mover.Right);
        Near.Equal(-Vector3.UnitY, mover.Up);
        mover.FlipY();
        Near.Equal(Vector3.UnitY, mover.Up);

        mover.RightLookAt2D(new Vector2(0, 1));
        Near.Equal(new Vector3(0, 0, 90), mover.LocalEulerAngles);
        mover.RightLookAt2D(new Vector2(0, -1));
        // The turn of -90 degrees reads as 270, since these angles come back from 0 to 360.
        Near.Equal(new Vector3(0, 0, 270), mover.LocalEulerAngles);
        mover.LocalRotation = Quaternion.Identity;
        mover.FlipX();
        mover.RightLookAt2D(new Vector2(0, 1));
        Near.Equal(Vector3.UnitY, mover.Right);
        // The flip survives the turn: without it, pointing right along +Y would leave up at -X.
        Near.Equal(Vector3.UnitX, mover.Up);
    }

    [Fact]
    public void SnapsMoveWithoutTurning()
    {
        Transform handle = Child(root, "handle"), socket = new SceneObject("socket").Transform;
        (handle.LocalPosition, socket.Position, root.EulerAngles) = (new Vector3(1, 0, 0), new Vector3(5, 5, 5), new Vector3(0, 90, 0));
        Quaternion turn = root.Rotation;
        // `root` itself moves until its child lands on the socket. It is turned by 90 degrees, so
        // the child's offset has to be taken in world space.
        root.SnapPoint_PointA_To_PointB(handle, socket);
        Near.Equal(socket.Position, handle.Position);
        // The local point zero is the root's own origin, so the root goes to the world's origin.
        root.SnapPoint_LocalPointA_To_WorldPointB(Vector3.Zero, Vector3.Zero);
        Near.Equal(Vector3.Zero, root.Position);
        // Compared exactly, because a move must not touch the rotation at all.
        Assert.Equal(turn, root.Rotation);

        socket.EulerAngles = new Vector3(0, 0, 30);
        root.SnapRotation_PointA_To_PointB(handle, socket);
        Assert.Equal(0, socket.Rotation.AngleTo(handle.Rotation), 0.01f);
    }

    [Fact]
    public void ScalesInASpaceMultiplyTheLayersBelowIt()
    {
        Transform parent = Child(root, "parent"), child = Child(parent, "child");
        (parent.LocalScale, child.LocalScale) = (new Vector3(3), new Vector3(2));
        Assert.Equal(new Vector3(6), child.GetScaleInTransformSpace(root));
        child.SetScaleInTransformSpace(root, new Vector3(12));
        // 12 over the parent's 3 gives the local 4.
        Assert.Equal(new Vector3(4), child.LocalScale);
        Assert.Equal("Parent of scale is not parent of transform",
            Assert.Throws<InvalidOperationException>(() => parent.GetScaleInTransformSpace(child)).Message);
        // A transform does not count as its own parent, so its own space is refused.
        Assert.Throws<InvalidOperationException>(() => child.SetScaleInTransformSpace(child, Vector3.One));

        (parent.LocalScale, child.LocalScale) = (new Vector3(2), new Vector3(0, 1, 1));
        // The child's X scale is 0, so the result cannot be found by scaling up the present value;
        // it must come from the parent alone, 1 / 2 = 0.5.
        child.SetLossyScale(Vector3.One);
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
        (parent.LocalScale, child.LocalScale) = (new Vector3(0, 1, 1), new Vector3(7, 1, 1));
        child.SetLossyScale(Vector3.One);
        // Under a parent with X scale 0 no local value can reach 1, so the old 7 stays.
        Assert.Equal(7, child.LocalScale.X);
    }

    [Fact]
    public void ClampingLimitsOneAxisAndAHalfTurnGivesNoNaN()
    {
        Quaternion clamped = Quaternion.AngleAxis(80, Vector3.UnitX).ClampAroundAxisX(-45, 45);
        Assert.Equal(0, Quaternion.AngleAxis(45, Vector3.UnitX).AngleTo(clamped), 0.01f);
        // A transform takes a turn as it is given, so a clamped one must still turn without stretching.
        Assert.Equal(1, (clamped * Vector3.UnitY).Length(), 1e-4f);
        // A turn about Z has no part about Y, so clamping Y must leave it alone.
        Assert.Equal(0, Quaternion.AngleAxis(30, Vector3.UnitZ).AngleTo(Quaternion.AngleAxis(30, Vector3.UnitZ).ClampAroundAxisY(-45, 45)), 0.01f);

        // At a half turn W is 0 or nearly so, and a ratio over W would blow up. A NaN in any
        // component would carry into the sum below.
        Quaternion half = Quaternion.AngleAxis(180, Vector3.UnitX).ClampAroundAxisX(-45, 45);
        Assert.False(float.IsNaN(half.X + half.Y + half.Z + half.W));
        // A half turn is as much one way as the other: either limit will do.
        Assert.Equal((45, 0, 0), (Quaternion.Identity.AngleTo(half), half.Y, half.Z), new ToleranceOf(0.01f));
        // Here too W is about 0, with the turn spread over X and Z, so clamping has another axis
        // to preserve.
        Quaternion tilted = (Quaternion.AngleAxis(90, Vector3.UnitY) * Quaternion.AngleAxis(180, Vector3.UnitX)).ClampAroundAxisZ(-10, 10);
        Assert.False(float.IsNaN(tilted.Length()));
        Assert.Equal(1, tilted.Length(), 1e-4f);
    }

    [Fact]
    public void OffsetsAndProjectionsAreTheUsualOnes()
    {
        Quaternion from = Quaternion.AngleAxis(30, Vector3.UnitY), to = Quaternion.AngleAxis(75, Vector3.UnitX);
        // The offset is applied on the right of `from`; quaternion products depend on order.
        Assert.Equal(0, (from * from.CalculateOffset(to)).AngleTo(to), 0.01f);
        // The direction is 2 long and the result is still 3, so its length must not matter. A zero
        // direction below gives back the origin point.
        Assert.Equal(new Vector3(3, 0, 0), Vector3Extension.ProjectPointOnDirection(new Vector3(3, 4, 0), Vector3.Zero, new Vector3(2, 0, 0)));
        Assert.Equal(Vector3.One, Vector3Extension.ProjectPointOnDirection(new Vector3(3, 4, 0), Vector3.One, Vector3.Zero));
    }
}

/// <summary>
/// Compares three floats one by one, each within the tolerance, so that a tuple can be checked in
/// one assertion.
/// </summary>
internal sealed class ToleranceOf(float tolerance) : IEqualityComparer<(float, float, float)>
{
    public bool Equals((float, float, float) a, (float, float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance && MathF.Abs(a.Item3 - b.Item3) <= tolerance;

    /// <summary>
    /// Values that count as equal must share a hash code. Closeness gives no fixed groups to hash
    /// by, so one constant serves for all.
    /// </summary>
    public int GetHashCode((float, float, float) value) => 0;
}

internal static class TurnDistance
{
    /// <summary>
    /// The absolute value treats a quaternion and its negative as the same turn, and `Min` keeps a
    /// rounded-up dot product from making `Acos` return NaN. A dot product of about 0.7071 gives 2
    /// x 45 = 90 degrees.
    /// </summary>
    public static float AngleTo(this Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))))) * MathUtil.RadiansToDegrees;
}
