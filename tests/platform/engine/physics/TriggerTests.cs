/*
 * Checks when trigger listeners are told of entering and leaving, and in what order. `Member`
 * makes a body that stays where it is put, `Zone` a trigger without a body, and `Listen` attaches
 * a listener that writes "a+b" or "a-b" into the shared `heard` list. `Expect` then steps the game
 * once, compares everything heard since the last `Expect`, and empties the list. Moves and changes
 * made between two calls are therefore judged together.
 */
using Throngway.Engine.Physics;

namespace Throngway.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// A frame is a trifle longer than a fixed step, so that rounding cannot leave a `game.Step`
    /// without its physics step.
    /// </summary>
    public TriggerTests() => game.Host.FrameSeconds = Clock.FixedDeltaTime + 1e-6;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothSidesHearOnceOfEnteringAndLeavingButBodiesIgnoreEachOther()
    {
        Transform crowd = new SceneObject("crowd").Transform;
        Listen(Member("a", crowd));
        Listen(Member("b", crowd));
        Listen(Zone("gate", new Vector3(0, 0, 5)));
        // The two members stand in the same spot, yet nothing is heard: neither is a trigger.
        Expect();

        crowd.Position = new Vector3(0, 0, 5);
        Expect("a+gate", "gate+a", "b+gate", "gate+b");
        Expect();
        crowd.Position = new Vector3(0, 0, 9);
        Expect("a-gate", "gate-a", "b-gate", "gate-b");
    }

    [Fact]
    public void ATouchNeedsATriggerAndLayersThatTouchAndBeginsAnewAfterPooling()
    {
        SceneObject member = Member("a");
        Listen(member);
        // Each of these two zones fails one condition for a touch: the first is no trigger, the
        // second is on a layer that ignores the member's layer 0.
        Zone("solid").Require<Collider>().IsTrigger = false;
        Zone("ignored").Layer = 9;
        PhysicsWorld.SetLayersTouch(9, 0, false);
        SceneObject spikes = Zone("spikes");
        Expect("a+spikes");

        // Off and on again between two steps, the member hears of entering once more, without a
        // leave for the old touch.
        member.SetActive(false);
        member.SetActive(true);
        Expect("a+spikes");
        spikes.DestroyImmediately();
        Expect("a-spikes");
    }

    [Fact]
    public void ListenersMayChangeTheWorldAndFail()
    {
        SceneObject a = Member("a"), b = Member("b"), c = Member("c"), pickup = Zone("pickup");
        Zone("gate");
        Listen(a, other =>
        {
            // The listener notes what it heard before it runs this, so "a+gate" is recorded
            // although the call throws.
            if (other.Object != pickup) throw new InvalidOperationException("broken listener");
            pickup.SetActive(false);
            b.DestroyImmediately();
            Listen(Member("new"));
        });
        Listen(b);
        Listen(c);

        // `b` is destroyed before its turn and `c` finds the pickup switched off, so neither hears
        // of it. The failure on the gate does not keep `c` from hearing, and the new member has to
        // wait for the next step.
        Expect("a+pickup", "a+gate", "c+gate");
        Assert.Contains("broken listener", Assert.Single(game.TakeErrors()));
        Expect("a-pickup", "new+gate");
    }

    [Fact]
    public void AReleasedBodyFallsAndCannotSkipAThinZoneButATeleportDoes()
    {
        SceneObject member = Member("a");
        Listen(member);
        Zone("far below", new Vector3(0, -100, 0)).Transform.LocalScale = new Vector3(1, 0.01f, 1);
        Body body = member.Require<Body>();
        game.Run(1);
        Assert.Equal(Vector3.Zero, member.Transform.Position);

        body.Constraints = BodyConstraints.FreezeX;
        body.AddImpulse(Vector3.UnitX);
        game.Run(1);
        // One second of free fall covers 9.8 / 2 = 4.9. X stays at 0 because the frozen axis
        // swallows the sideways impulse.
        Near.Equal(new Vector3(0, -4.9f, 0), member.Transform.Position, 0.15f);
        // At this speed the body covers far more in one step than the zone's thickness, so only a
        // test along its path can notice the zone.
        body.AddImpulse(new Vector3(0, -1000, 0));
        game.Run(1);
        Expect("a+far below", "a-far below");

        // Frozen first, or the speed it still has would carry it off again. The jump back up
        // crosses the zone's height without a word, since a set position is no path.
        body.Constraints = BodyConstraints.FreezeAll;
        member.Transform.Position = Vector3.Zero;
        Expect();
        Assert.Equal(Vector3.Zero, member.Transform.Position);
    }

    [Fact]
    public void ACopiedCrowdMeetsEverySwingingGateOnceWithoutGarbage()
    {
        SceneObject template = SceneObject.Template("member");
        template.Add(new CapsuleCollider { Radius = 0.2f, Height = 1 });
        template.Add(new Body { Constraints = BodyConstraints.FreezeAll });
        template.Add<Listener>();
        Transform crowd = new SceneObject("crowd").Transform, road = new SceneObject("road").Transform;
        // Integer division makes ten rows of ten, reaching 3.6 back from the crowd's origin. A
        // gate reaches 6 from its centre, so every member passes through it however it is turned.
        for (int i = 0; i < 100; i++) template.Instantiate(crowd).Transform.LocalPosition = new Vector3(i % 10, 0, i / 10) * -0.4f;
        for (int i = 1; i <= 20; i++)
            road.Object.AddChild("gate", new Vector3(0, 0, i * 5))
                .Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 12, 0.1f) });
        int entered = 0;
        foreach (Listener listener in crowd.GetAllInChildren<Listener>()) listener.Entered = _ => entered++;

        void Advance(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                crowd.Position += new Vector3(0, 0, 0.25f);
                road.Rotation *= Quaternion.Euler(0, 0, 30);
                game.Step();
            }
        }

        // The first steps, which already pass several gates, let buffers grow to size before
        // allocation is measured. In all the crowd goes 440 * 0.25 = 110, which brings its last
        // row to 106.4, past the last gate at 100.
        Advance(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Advance(340);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100 * 20, entered);
    }

    private static SceneObject Member(string name, Transform? parent = null)
    {
        var member = new SceneObject(name, parent);
        member.Add<CapsuleCollider>();
        // Frozen, a member neither falls nor drifts, so it moves only when a test moves it.
        member.Add(new Body { Constraints = BodyConstraints.FreezeAll });
        return member;
    }

    private static SceneObject Zone(string name, Vector3 position = default) =>
        new SceneObject(name) { Transform = { Position = position } }.Add(new BoxCollider { IsTrigger = true }).Object;

    private void Listen(SceneObject target, Action<Collider>? then = null) => target.Add(new Listener
    {
        Entered = other =>
        {
            heard.Add($"{target.Name}+{other.Name}");
            then?.Invoke(other);
        },
        Left = other => heard.Add($"{target.Name}-{other.Name}"),
    });

    private void Expect(params string[] expected)
    {
        game.Step();
        // The order counts too, not just which events were heard.
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public Action<Collider>? Entered, Left;

        public void OnTriggerEnter(Collider other) => Entered?.Invoke(other);

        public void OnTriggerExit(Collider other) => Left?.Invoke(other);
    }
}
