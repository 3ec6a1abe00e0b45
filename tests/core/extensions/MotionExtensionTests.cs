/*
 * Tests the tween extensions on `target`, then the velocity and force helpers of bodies and the
 * circle queries. A tween test starts the movement, runs the game slightly longer than the
 * duration and compares the final pose; what happens on the way is caught in `OnUpdate` or sampled
 * between runs. The body tests mostly read the velocity right after the call.
 */
using Tavix.Extensions;
using Throngway.Engine.Physics;
using Throngway.Engine.Tweens;

namespace Throngway.Core.Tests;

public sealed class MotionExtensionTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Transform target = new SceneObject("target").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AJumpSwingsOutOnceAJumpAndEndsOnItsPoint()
    {
        float farthest = 0;
        // A jump count of 0 still gives one swing: X has to pass the end's 2 by at least 0.2, and
        // by no more than the jump's 1.
        Sequence jump = target.DOJumpX(new Vector3(2, 3, 4), 1, 0, 1, snapping: false);
        jump.OnUpdate(() => farthest = MathF.Max(farthest, target.Position.X));
        game.Run(1.1);
        Near.Equal(new Vector3(2, 3, 4), target.Position);
        Assert.InRange(farthest, 2.2f, 3);
        Assert.False(jump.IsActive);

        // Snapped, the straight moves and the swing go by whole units; the drift to the end's X is added on top.
        target.Position = Vector3.Zero;
        target.DOJumpX(new Vector3(2.5f, 3.4f, 4.6f), 1, 2, 1, snapping: true);
        game.Run(1.1);
        // Y and Z end on whole units (3.4 to 3, 4.6 to 5), while X keeps its 2.5.
        Near.Equal(new Vector3(2.5f, 3, 5), target.Position);
    }

    [Fact]
    public void ASlimeBounceStretchesOneWayThenTheOther()
    {
        List<Vector3> seen = [];
        target.DOScaleSlimeBounceUp(Vector3.One, 1);
        // The starting scale of 0.5 is set by the call itself, before any frame.
        Assert.Equal(new Vector3(0.5f), target.LocalScale);
        // Samples fall at 0.25, 0.5, 0.75 and 1.05 seconds. The last run is longer so that the
        // tween has ended and the scale can be compared exactly.
        foreach (double time in new[] { 0.25, 0.25, 0.25, 0.3 })
        {
            game.Run(time);
            seen.Add(target.LocalScale);
        }
        Near.Equal(new Vector3(1.15f, 0.85f, 1), seen[0], 0.05f);
        Near.Equal(new Vector3(1, 1.15f, 1), seen[1], 0.05f);
        Near.Equal(new Vector3(0.85f, 0.85f, 1), seen[2], 0.05f);
        Assert.Equal(Vector3.One, seen[3]);
    }

    /// <summary>
    /// Four steps alternate in sign. With a fade over the last half of the second, the fourth step
    /// begins halfway through it and is down to 5. A negative fade leaves no shake at all, and a
    /// zero duration goes straight to the last step.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, new float[] { 10, -10, 10, -5 })]
    [InlineData(1, 0, new float[] { 10, -10, 10, -10 })]
    [InlineData(1, -1, new float[] { 0 })]
    [InlineData(0, 0, new float[] { -10 })]
    public void AShakeAlternatesFadesAndStaysOnItsLastStep(float duration, float fadeOutDuration, float[] expected)
    {
        List<float> angles = [];
        target.DOLocalShakeProZ(duration, 10, 10, 4, fadeOutDuration).OnUpdate(() =>
        {
            // `DeltaAngle` turns an angle such as 350 into -10. Rounding keeps float noise from
            // making one step look like two.
            float angle = MathF.Round(MathUtil.DeltaAngle(0, target.LocalEulerAngles.Z), 3);
            if (angles is [] || angles[^1] != angle) angles.Add(angle);
        });
        game.Run(1.1);
        Assert.Equal(expected, angles);
        Assert.Equal(expected[^1], MathUtil.DeltaAngle(0, target.LocalEulerAngles.Z), 0.01f);
    }

    [Fact]
    public void ACurveMoveBowsToTheSideAndEndsOnItsPoint()
    {
        Vector3[] path = TransformTweenExtension.CreateMoveCurvePath(
            Vector3.Zero, new Vector3(3, 0, 0), Vector3.UnitZ, TransformTweenExtension.CreateDefaultMoveCurveEase(), 0.99f);
        // The 12 points include both ends, exactly.
        Assert.Equal((12, Vector3.Zero, new Vector3(3, 0, 0)), (path.Length, path[0], path[^1]));
        Assert.True(path[5].Y > 0.9f);
        // Start and end coincide, so there is no direction to bow away from; each point must be
        // the start itself.
        Assert.All(TransformTweenExtension.CreateMoveCurvePath(Vector3.One, Vector3.One, Vector3.UnitZ, new Curve(), 1),
            point => Assert.Equal(Vector3.One, point));

        float highest = 0;
        target.DOMoveCurve2D(new Vector3(3, 0, 0), 1).OnUpdate(() => highest = MathF.Max(highest, target.Position.Y));
        game.Run(1.1);
        Near.Equal(new Vector3(3, 0, 0), target.Position);
        Assert.InRange(highest, 0.9f, 1.1f);
    }

    [Fact]
    public void TurnsAndScalesInASpaceTweenFromWhereTheyStood()
    {
        target.EulerAngles = new Vector3(0, 30, 0);
        Quaternion start = target.Rotation;
        Transform child = new SceneObject("child", target).Transform;
        target.LocalScale = new Vector3(2);
        target.DoRotateAround(Vector3.UnitX, 360, 0.5f);
        child.DoLossyScale(new Vector3(4), 0.5f);
        // `target` is the parent of `child`, not below it, so a scale in the child's space is
        // refused at the call.
        Assert.Throws<InvalidOperationException>(() => target.DoScaleInTransformSpace(child, Vector3.One, 1));
        game.Run(0.6);
        // A quaternion and its negative are the same turn, and a full circle may end on either, so
        // both signs of the dot product pass.
        Assert.True(Quaternion.Dot(start, target.Rotation) is > 0.9999f or < -0.9999f);
        Near.Equal(new Vector3(4), child.WorldScale);
    }

    [Fact]
    public void BodiesSteerPushAndBlowApart()
    {
        Body2D body = new SceneObject("body").Add<Body2D>();
        // Moves the speed towards 10 by at most 3: from 0 to 3 here, and below from 8 to 10, not
        // 11.
        body.VelocityYTowards(10, 3);
        Assert.Equal(3, body.Velocity.Y);
        body.SetVelocityY(8);
        body.VelocityYTowards(10, 3);
        Assert.Equal(10, body.Velocity.Y);

        body.Velocity = Vector2.Zero;
        // The body is 2 from the centre of a blast of radius 2. The force fades to nothing at the
        // edge.
        body.AddExplosionForce(10, new Vector2(-2, 0), 2, ForceMode2D.Impulse);
        Assert.Equal(Vector2.Zero, body.Velocity);
        // At half the radius, half the force is left: 10 x (1 - 1/2) = 5 along X, away from the
        // centre.
        body.AddExplosionForce(10, new Vector2(-1, 0), 2, 5, ForceMode2D.Impulse);
        Near.Equal(new Vector2(5, 5), body.Velocity);

        Transform goal = new SceneObject("goal").Transform;
        goal.Position = new Vector3(-10, 0, 0);
        body.Velocity = new Vector2(4, 0);
        game.Step();
        body.FollowTarget(goal, 5, 2);
        // The goal lies towards -X. The pull of 5 and the braking of 2 x the speed of 4 = 8 both
        // act against the motion, for one frame's time.
        Near.Equal(new Vector2(4 - (5 + 8) * Clock.DeltaTime, 0), body.Velocity);
        // The force is far too large on purpose, so that the speed limit of 3 decides the result.
        body.AddForceLimitVelocity(new Vector2(1e6f, 0), 3);
        Assert.Equal(3, body.Velocity.Length(), 1e-4f);

        Body solid = new SceneObject("solid").Add(new Body { UseGravity = false });
        solid.SetVelocityZ(2);
        solid.AddForceLimitVelocity(new Vector3(0, 0, 1e6f), 2.5f);
        Assert.Equal(new Vector3(0, 0, 2.5f), solid.Velocity);
    }

    [Fact]
    public void CircleQueriesAnswerTheComponentsOfTheirColliders()
    {
        var plain = new SceneObject("plain").Add<CircleCollider2D>();
        var marked = new SceneObject("marked");
        marked.Add<CircleCollider2D>();
        Body2D mark = marked.Add<Body2D>();
        // The single query settles on one collider, here the one of `plain`, and gives null when
        // that object lacks the component. The `All` variants go on to `marked`.
        Assert.Null(Physics2DExtra.OverlapCircle_Component<Body2D>(Vector2.Zero, 1));
        Assert.Same(mark, Physics2DExtra.OverlapCircleAll_Component<Body2D>(Vector2.Zero, 1));
        Assert.Equal([mark], Physics2DExtra.OverlapCircleAll_Components<Body2D>(Vector2.Zero, 1));
        Assert.Same(plain, Physics2DExtra.OverlapCircle_Component<Collider2D>(Vector2.Zero, 1));
        Assert.Null(Physics2DExtra.OverlapCircle_Component<Collider2D>(new Vector2(5, 5), 1));
    }
}
