/*
 * Checks the rotation order and angle ranges of Euler angles, and how a child's pose follows its
 * parent and survives a change of parent.
 */
namespace Throngway.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY()
    {
        // In a product of quaternions the rightmost turns first, so Z comes before X and X before
        // Y. Angles are read back from 0 up to 360, hence -70 returns as 290.
        Quaternion stepwise = Quaternion.AngleAxis(50, Vector3.UnitY) * Quaternion.AngleAxis(20, Vector3.UnitX)
            * Quaternion.AngleAxis(-70, Vector3.UnitZ);
        Near.Equal(stepwise * Vector3.One, Quaternion.Euler(20, 50, -70) * Vector3.One);
        Near.Equal(new Vector3(20, 50, 290), stepwise.EulerAngles);
        Near.Equal(new Vector3(270, 30, 0), Quaternion.Euler(-90, 30, 0).EulerAngles);
        Near.Equal(Vector3.UnitX, Quaternion.Euler(0, 90, 0) * Vector3.UnitZ);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirWorldPoseWhenMoved()
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform child = parent.Object.AddChild("child", Vector3.UnitZ).Transform;
        Near.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.UnitY, new Vector3(0, 90, 0), new Vector3(2));
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // raised by the parent's 1.
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.One, child.InverseTransformPoint(child.TransformPoint(Vector3.One)));

        child.SetParent(null);
        Near.Equal(new Vector3(2, 1, 0), child.LocalPosition);
        Near.Equal(new Vector3(2), child.LocalScale);
        Near.Equal(Vector3.UnitX, child.Forward);
        // A transform cannot be put under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.Object.AddChild("inner").Transform));
    }
}
