using CharacterSystem;
using PlayerSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Run;

/// <summary>The bubble round the crowd's count. It hovers over the leaders, and shrinks away when the run is over.</summary>
public sealed class CountBubble : Component
{
    private const float Height = 2.6f;
    private const float UnitsPerPixel = 0.0105f;
    private const float GlideRate = 8, ShrinkSeconds = 0.15f;

    private static readonly Sprite Picture = SpritePainter.Sheet(220, 160, Vector4.Zero, p =>
    {
        Figure bubble = Figure.Box(0, 14, 196, 108, 50) | Figure.Polygon(-20, -34, 0, -62, 20, -34).Grow(4);
        p.Outline(bubble, 7).Shade(bubble, Palette.Blue, 9);
    });

    private Vector3 place;
    private float shown;

    public required PlayerMoveHorizontal Steering { get; init; }

    public static CharacterUIManager AddTo(SceneObject player, PlayerMoveHorizontal steering)
    {
        SceneObject label = player.AddChild("Count");
        AnchoredRect canvas = AnchoredRect.Create("Bubble", label.Transform);
        // Over the posts and signs of the gate that the crowd runs through.
        canvas.Add(new Canvas { Mode = CanvasMode.World, TakesPointer = false, IsOverWorld = true, SortingOrder = 1 });
        canvas.Add(new CountBubble { Steering = steering });
        AnchoredRect bubble = canvas.AddImage("Picture", Picture).Place(0, 0, 220, 160).Area;
        Label count = bubble.AddText("Number", "", 92).Place(0, 17, 170, 120);
        bubble.Add(new BumpOnChange { Watched = count });
        return label.Add(new CharacterUIManager { textCharacterNumber = count });
    }

    protected override void OnLateFrame()
    {
        List<Character> members = Steering.characterManager.listCharacter;
        bool isWanted = Steering.enableSwipeMove && members.Count > 0;
        shown = MathUtil.MoveTowards(shown, isWanted ? 1 : 0, Clock.UnscaledDeltaTime / ShrinkSeconds);

        // The label jumps to the crowd's middle at every change. Gliding after it in the player's space hides the jumps.
        Vector3 label = Transform.Parent!.LocalPosition;
        Vector3 goal = isWanted ? label + new Vector3(0, Height, FrontOf(members)) : place;
        place = shown < 1 ? goal : Vector3.Lerp(place, goal, MathUtil.Clamp01(GlideRate * Clock.DeltaTime));
        Transform.LocalPosition = place - label;
        Transform.LocalScale = new Vector3(UnitsPerPixel * shown);
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }

    private static float FrontOf(List<Character> members)
    {
        float front = 0;
        foreach (Character member in members)
            if (!member.isHavingEnemy) front = MathF.Max(front, member.Transform.LocalPosition.Z);
        return front;
    }
}
