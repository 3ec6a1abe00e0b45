/*
 * Builds a test scene in which a crowd runs along a curved road and is counted at a gate. Build
 * makes the road first because the follower needs its spline, then a crowd of copies of one
 * figure, then the screen, and last the gate, whose Turnstile needs both the label and the
 * follower. The follower moves the crowd object, and figures and camera go with it as its
 * children. The button calls StartOver, which sets the count and the follower back.
 */
using Throngway.Engine.Animation;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>A scene that uses each piece of the engine once. It goes when the game's own scenes arrive.</summary>
internal static class ProvingGround
{
    public const string SceneName = "Proving Ground";

    private const int CrowdSize = 200;

    public static void Build(SceneBuilder scene)
    {
        Spline road = AddRoad(scene.Add("Road"));
        SceneObject crowd = scene.Add("Crowd");
        crowd.Add<FixedStepSmoothing>();
        SplineFollower follower = crowd.Add(new SplineFollower { Spline = road, Speed = 8, IsFollowing = true });
        SceneObject figure = Figure();
        // Turning 137.5 degrees a step and growing with the square root of i spreads the figures
        // evenly over a disc. Figure 0 stands at the centre, figure 100 at 3.2 and figure 199 at
        // about 4.5, inside the road's half width of 5.
        for (int i = 0; i < CrowdSize; i++)
            figure.Instantiate(crowd.Transform).Transform.LocalPosition = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.UnitZ * (0.32f * MathF.Sqrt(i));
        crowd.AddChild("Camera", new Vector3(0, 14, -17)).Add<Camera>().Transform.LocalEulerAngles = new Vector3(24, 0, 0);

        var screen = AnchoredRect.Template("Screen");
        scene.Add(screen.Object);
        screen.Add<Canvas>();
        screen.Add<CanvasScaler>();
        Label count = screen.AddChild("Count").Place(Anchor.Top, 0, -160, 1000, 140).Add(new Label { FontSize = 96, Text = "0 through" });
        AnchoredRect again = screen.AddChild("Again").Place(Anchor.Bottom, 0, 160, 480, 150);
        again.Add(new Image { Color = Color.Rgb(0x45C94F) });
        again.AddChild("Text").Stretch().Add(new Label { FontSize = 80, Text = "Again" });

        SceneObject gate = scene.Add("Gate");
        gate.Transform.Position = new Vector3(0, 2, 24);
        // Spans the road from -5 to 5 and, centred at height 2, reaches from 0 to 4. At z 24 the
        // road is still straight, and the crowd, some 4.5 in radius, starts clear of it.
        gate.Add(new BoxCollider { Size = new Vector3(10, 4, 0.4f), IsTrigger = true });
        gate.Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(10, 4, 0.2f)).Build(),
            Material = new Material(Color.Rgb(0x38A8FF, 0.45f)) { Blend = Blend.Translucent },
        });
        Turnstile turnstile = gate.Add(new Turnstile { Count = count, Follower = follower });
        again.Add<Button>().OnClick.AddAuthored(turnstile.StartOver);
    }

    private static Spline AddRoad(SceneObject road)
    {
        Vector3 ahead = new(0, 0, 14);
        Spline spline = road.Add(new Spline
        {
            Points =
            [
                SplinePoint.Smooth(Vector3.Zero, ahead), SplinePoint.Smooth(new Vector3(0, 0, 36), ahead),
                SplinePoint.Smooth(new Vector3(14, 0, 76), ahead), SplinePoint.Smooth(new Vector3(-6, 0, 126), ahead),
            ],
        });
        Color kerb = Color.Rgb(0x7C8CF8), pale = Color.Rgb(0xF2F4FF), stripe = Color.Rgb(0xE1E6FA);
        // The cross-section crosses the surface from x -5 to 5, goes around that kerb, under the
        // road and back over the other kerb. Only the first point has a stripe colour.
        road.Add(new SplineMesh
        {
            Spline = spline,
            StripeLength = 3,
            Profile =
            [
                new(new(-5, 0), pale, stripe), new(new(5, 0), kerb), new(new(5, 0.4f), kerb), new(new(5.5f, 0.4f), kerb),
                new(new(5.5f, -1), kerb), new(new(-5.5f, -1), kerb), new(new(-5.5f, 0.4f), kerb), new(new(-5, 0.4f), kerb),
            ],
        });
        return spline;
    }

    private static SceneObject Figure()
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Color.Rgb(0x2F8CFF))
            .Sphere(new Vector3(0, 1.15f, 0), 0.27f, 8, 6).Ellipsoid(new Vector3(0, 0.7f, 0), new Vector3(0.23f, 0.3f, 0.18f), 8, 4);
        foreach (int side in (int[])[-1, 1])
            mesh.OnBone(side < 0 ? 1 : 2).Capsule(new Vector3(0.11f * side, 0.1f, 0), new Vector3(0.11f * side, 0.5f, 0), 0.1f, 6, 1);
        Vector3 hip = new(0, 0.5f, 0);
        var run = new SkeletalClip(0.55f, (posture, t) =>
        {
            // A full wave over t from 0 to 1. At 0.25 the legs turn to 50 and -50, at 0.75 the
            // other way round, and Abs lifts the body by 0.12 both times, so it bobs twice a
            // cycle.
            float swing = float.SinPi(2 * t);
            posture.Move(0, y: 0.12f * MathF.Abs(swing));
            posture.Turn(1, 50 * swing);
            posture.Turn(2, -50 * swing);
        })
        { Looping = true };

        var figure = SceneObject.Template("Figure");
        var skeleton = new Skeleton(new Bone(-1, Vector3.Zero), new Bone(0, hip), new Bone(0, hip));
        figure.Add(new Animator { Set = new AnimationSet(skeleton, new AnimationState("run", run)), OutOfStep = true });
        figure.Add(new AnimatedModel { Mesh = mesh.Build(), ShadowRadius = 0.3f });
        figure.Add(new CapsuleCollider { Center = new Vector3(0, 0.7f, 0), Radius = 0.25f, Height = 1.4f });
        // Frozen for physics: the figure moves because its parent does.
        figure.Add(new Body { Constraints = BodyConstraints.FreezeAll });
        return figure;
    }

    private sealed class Turnstile : Component, ITriggerListener
    {
        private int passed;

        public required Label Count { get; init; }

        public required SplineFollower Follower { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Count.SetNumber(++passed, suffix: " through");
            // A test for equality, so the line is logged once a run, at the 200th entry.
            if (passed == CrowdSize) Log.Info($"All {passed} are through the gate");
        }

        public void StartOver()
        {
            Count.SetNumber(passed = 0, suffix: " through");
            Follower.PlaceAt(0);
        }
    }
}
