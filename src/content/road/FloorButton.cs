using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Kit;
using Throngway.Content.Road.Things;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>A big round button in the road.</summary>
public static class FloorButton
{
    private const float Radius = 1.1f;
    private const float Travel = 0.3f;
    private const float PressSeconds = 0.12f;
    private const float CapTop = 0.56f;

    private static Mesh Socket => field ??= new MeshBuilder().Paint(Palette.Steel)
        .Lathe(Vector3.Zero, [new(Radius + 0.35f, 0), new(Radius + 0.2f, 0.16f), new(0, 0.16f)], 24).Build();

    private static Mesh Cap => field ??= new MeshBuilder().Paint(Color.White, glow: 0.3f)
        .Lathe(Vector3.Zero, [new(Radius, 0), new(Radius, 0.36f), new(Radius - 0.18f, 0.5f), new(0, CapTop - 0.02f)], 24).Build();

    private static Mesh MarkOn(Tone tone) => Props.Model("Button mark", tone, mesh => RoadMarks.ButtonMark(mesh, Vector3.UnitY * CapTop, Radius * 0.7f, tone));

    /// <param name="owner">It must stand where it will in the level, since the button sinks to a world height.</param>
    /// <param name="worked">The objects that the button activates.</param>
    /// <param name="tone">Of the cap, and of the mark on it that what it works wears too.</param>
    public static void AddTo(SceneObject owner, Tone tone, SceneObject[] worked)
    {
        SceneObject cap = owner.AddChild("Cap").Add(new MeshRenderer { Mesh = Cap, Tint = tone }).Object;
        cap.AddChild("Mark").Add(new MeshRenderer { Mesh = MarkOn(tone) });
        owner.Add(new MeshRenderer { Mesh = Socket });
        owner.Add(new BoxCollider { Center = new Vector3(0, 0.25f, 0), Size = new Vector3(2 * Radius, 0.5f, 2 * Radius), IsTrigger = true });
        owner.Add(new ItemButton
        {
            layerMask = LayerMask.Of(Layers.Crowd),
            button = cap.Transform,
            heightButtonPressed = owner.Transform.Position.Y - Travel,
            pressTime = PressSeconds,
            associatedObject = worked,
            countDownSfx = Sounds.FloorButton,
        });
    }
}
