using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Kit;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>A big round button in the road.</summary>
public static class FloorButton
{
    private const float Radius = 1.1f;
    private const float Travel = 0.3f;
    private const float PressSeconds = 0.12f;

    private static Mesh Socket => field ??= new MeshBuilder().Paint(Palette.Steel)
        .Lathe(Vector3.Zero, [new(Radius + 0.35f, 0), new(Radius + 0.2f, 0.16f), new(0, 0.16f)], 24).Build();

    private static Mesh Cap => field ??= new MeshBuilder().Paint(Color.White, glow: 0.3f)
        .Lathe(Vector3.Zero, [new(Radius, 0), new(Radius, 0.36f), new(Radius - 0.18f, 0.5f), new(0, 0.54f)], 24).Build();

    /// <param name="owner">It must stand where it will in the level, since the button sinks to a world height.</param>
    /// <param name="worked">The objects that the button activates.</param>
    public static void AddTo(SceneObject owner, Color color, SceneObject[] worked)
    {
        owner.Add(new MeshRenderer { Mesh = Socket });
        owner.Add(new BoxCollider { Center = new Vector3(0, 0.25f, 0), Size = new Vector3(2 * Radius, 0.5f, 2 * Radius), IsTrigger = true });
        owner.Add(new ItemButton
        {
            layerMask = LayerMask.Of(Layers.Crowd),
            button = owner.AddChild("Cap").Add(new MeshRenderer { Mesh = Cap, Tint = color }).Transform,
            heightButtonPressed = owner.Transform.Position.Y - Travel,
            pressTime = PressSeconds,
            associatedObject = worked,
            countDownSfx = Sounds.FloorButton,
        });
    }
}
