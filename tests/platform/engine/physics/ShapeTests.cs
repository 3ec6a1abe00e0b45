/*
 * Measures 3D colliders from outside: pairs are held a hair apart and then a hair into each other,
 * and rays are shot at turned and scaled shapes. `Make` builds the shapes, and `Counter` tallies
 * the touches that the physics steps report. Rays and overlap queries are asked without a step in
 * between, so they must read the scene as it stands.
 */
using Throngway.Engine.Physics;

namespace Throngway.Engine.Tests;

public sealed class ShapeTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Both have a height of 2 and a width of 1. The lower one is tipped about Z and the upper one about X, so that edges cross.
    [Theory]
    [InlineData("box", 0, "capsule", 0, 2)]
    [InlineData("box", 26.565f, "capsule", 90, 1.618f)]
    [InlineData("box", 0, "capsule", 60, 1.75f)]
    [InlineData("capsule", 90, "capsule", 90, 1)]
    [InlineData("sphere", 0, "box", 90, 1)]
    [InlineData("box", 26.565f, "box", 26.565f, 2.2361f)]
    public void ShapesTouchExactlyWhereTheirSurfacesMeet(string lower, float roll, string upper, float pitch, float height)
    {
        // The expected height is the lower shape's top plus the upper one's reach downwards.
        // Rolled by 26.565 degrees, a box has an edge straight up at √(0.5² + 1²) = 1.118, and a
        // capsule lying flat reaches down 0.5: 1.618 in all. A capsule pitched by 60 reaches down
        // 0.5 + 0.5 * cos 60 = 0.75, and the upright box adds 1.
        Collider zone = Make(lower), visitor = Make(upper);
        (zone.IsTrigger, zone.Transform.EulerAngles) = (true, new Vector3(0, 0, roll));
        visitor.Transform.EulerAngles = new Vector3(pitch, 0, 0);
        // With gravity, the visitor would fall through the gap of 0.01 during the run.
        visitor.Object.Add(new Body { UseGravity = false });
        Counter counter = zone.Object.Add<Counter>();

        // The open gap has to come first: `Touches` only grows, so a touch counted earlier would
        // spoil the expected 0.
        foreach ((float gap, int touches) in new[] { (0.01f, 0), (-0.01f, 1) })
        {
            visitor.Transform.Position = new Vector3(0, height + gap, 0);
            // Turning the pair as a whole changes nothing, except that world-aligned boxes no longer tell the answer.
            Transform both = new SceneObject("both").Transform;
            zone.Transform.SetParent(both);
            visitor.Transform.SetParent(both);
            both.EulerAngles = new Vector3(20, 30, 40);
            game.Run(0.1);
            Assert.Equal(touches, counter.Touches);
            // The zone is not posed again in the second pass, so undoing the turn is what gives it
            // back its plain roll.
            both.Rotation = Quaternion.Identity;
        }
    }

    [Theory]
    [InlineData("box", 0, 8f)]
    [InlineData("box", 2.1f, null)]
    [InlineData("sphere", 0, 8f)]
    [InlineData("sphere", 1.2f, 8.4f)]
    [InlineData("capsule", 0, 8f)]
    [InlineData("capsule", 3.2f, null)]
    public void RaysMeetTurnedAndScaledShapes(string kind, float aside, float? distance)
    {
        Collider target = Make(kind);
        // The quarter turn points the stretched X axis at the ray, which puts the front at 10 - 4
        // * 0.5 = 8. A sphere grows by the largest scale to a radius of 2, so 1.2 aside the ray
        // meets it at 10 - √(4 - 1.44) = 8.4.
        target.Transform.LocalScale = new Vector3(4, 1, 1);
        target.Transform.EulerAngles = new Vector3(0, 90, 0);
        target.Transform.Position = new Vector3(0, 0, 10);
        bool found = PhysicsWorld.Raycast(new Ray(new Vector3(0, aside, 0), Vector3.UnitZ), LayerMask.All, out RayHit hit);
        Assert.Equal(distance != null, found);
        if (distance is { } expected) Near.Equal(new Vector3(0, aside, expected), hit.Point);
    }

    [Fact]
    public void QueriesSeeTheWorldAsItIsNowAndKeepToTheirLayers()
    {
        Collider far = Make("box", z: 9), near = Make("capsule", z: 5), masked = Make("sphere", z: 2), behind = Make("box", z: -3);
        masked.Object.Layer = 8;
        var ray = new Ray(new Vector3(0, 0.3f, 0), Vector3.UnitZ);
        // The sphere at 2 is closer but on layer 8, so the ray passes it and stops at the
        // capsule's front, 5 - 0.5.
        Assert.True(PhysicsWorld.Raycast(ray, LayerMask.Of(0), out RayHit hit));
        Assert.Equal((near, 4.5f), (hit.Collider, hit.Distance));
        Assert.True(PhysicsWorld.Raycast(new Ray(new Vector3(0, 4, 5), -Vector3.UnitY), LayerMask.All, out hit));
        Assert.Equal(3, hit.Distance);

        // The list starts out filled to show that the query replaces its contents: `far` begins at
        // 8.5, out of reach, and must be gone.
        List<Collider> found = [far];
        PhysicsWorld.OverlapSphere(Vector3.Zero, 4.6f, LayerMask.Of(0), found);
        Assert.Equal([near, behind], found);

        near.Enabled = false;
        // Moving the centre, not the object, puts the front face at 9 - 2 - 0.5 = 6.5.
        far.Center = new Vector3(0, 0, -2);
        Assert.True(PhysicsWorld.Raycast(ray, LayerMask.Of(0), out hit));
        Assert.Equal((far, 6.5f), (hit.Collider, hit.Distance));
    }

    private static Collider Make(string kind, float z = 0) =>
        new SceneObject(kind) { Transform = { Position = new Vector3(0, 0, z) } }.Add<Collider>(kind switch
        {
            "box" => new BoxCollider { Size = new Vector3(1, 2, 1) },
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        });

    private sealed class Counter : Component, ITriggerListener
    {
        public int Touches { get; private set; }

        public void OnTriggerEnter(Collider other) => Touches++;
    }
}
