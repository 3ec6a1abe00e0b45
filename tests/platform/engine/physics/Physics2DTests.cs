/*
 * Checks 2D overlap queries and body motion. `Place` builds a turned and scaled collider, and the
 * tests probe around it with small circles. No game step runs between a change to a collider and
 * the query that must see it.
 */
using Throngway.Engine.Physics;

namespace Throngway.Engine.Tests;

public sealed class Physics2DTests : EngineTest
{
    private readonly List<Collider2D> found = [];

    private static T Place<T>(string name, Vector3 position, float turn = 0, float scale = 1) where T : Collider2D, new()
    {
        var sceneObject = new SceneObject(name);
        (sceneObject.Transform.Position, sceneObject.Transform.EulerAngles) = (position, new Vector3(0, 0, turn));
        sceneObject.Transform.LocalScale = new Vector3(scale);
        return sceneObject.Add<T>();
    }

    [Fact]
    public void ACircleFindsTheShapesItReachesInTheOrderTheyWereEnabled()
    {
        var far = Place<CircleCollider2D>("far", new Vector3(3, 0, 0));
        var box = Place<BoxCollider2D>("box", new Vector3(1.4f, 0, 5));
        var scaled = Place<CircleCollider2D>("scaled", new Vector3(0, -2.5f, 0), scale: 4);
        box.Size = new Vector2(1, 0.2f);

        // The box's near edge is at 1.4 - 0.5 = 0.9, within the circle's reach of 1; its depth of
        // 5 does not count.
        Physics2D.OverlapCircleAll(Vector2.Zero, 1, found);
        Assert.Equal<Collider2D>([box, scaled], found);
        Assert.Same(far, Physics2D.OverlapCircle(new Vector2(3.9f, 0), 0.5f));

        far.Enabled = false;
        Assert.Null(Physics2D.OverlapCircle(new Vector2(3.9f, 0), 0.5f));
    }

    [Fact]
    public void ABoxTurnsWithItsObject()
    {
        var box = Place<BoxCollider2D>("box", Vector3.Zero, turn: 90);
        box.Size = new Vector2(4, 0.2f);
        // Turned by 90 degrees, the box spans 0.1 to either side in X and 2 in Y, so only the
        // second probe meets it.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.5f, 0), 0.2f));
        Assert.Same(box, Physics2D.OverlapCircle(new Vector2(0, 1.5f), 0.2f));
    }

    [Fact]
    public void ABodyMovesByItsVelocityAndPushesAreShared()
    {
        Body2D body = new SceneObject("body").Add(new Body2D { Mass = 2 });
        body.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        body.AddForce(new Vector2(0, 100));
        // Both pushes change the velocity before any step, divided by the mass of 2: the impulse
        // adds 4 / 2, the force 100 / 2 over one fixed step.
        Assert.Equal(new Vector2(2, 50 * Clock.FixedDeltaTime), body.Velocity);
        Game.Run(1);
        Assert.Equal(2, body.Position.X, 0.1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0);
    }
}
