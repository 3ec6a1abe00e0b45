using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

/// <summary>Sinks a slab's face into its lip when pressed, lifts it under the pointer, and greys it when switched off.</summary>
public sealed class ButtonSkin : CanvasElement
{
    private const float LipShare = 0.1f, MaxLip = 18;
    private const float PressedDepth = 0.8f, HoveredDepth = -0.25f, DepthPerSecond = 16;
    private const float FullCornerHeight = 150;

    private readonly List<Image> images = [];
    private Button button = null!;
    private float depth;
    private (Vector2 Size, float Depth)? shown;
    private bool? shownInteractable;

    public required Image Body { get; init; }

    public required Image Face { get; init; }

    public bool IsRound { get; init; }

    internal static float LipOf(float height) => MathF.Min(MaxLip, height * LipShare);

    protected override void OnCreate() => button = Require<Button>();

    protected override void OnEnable()
    {
        depth = 0;
        Shape();
    }

    protected override void OnLateFrame()
    {
        float target = button.IsPressed ? PressedDepth : button.IsHovered ? HoveredDepth : 0;
        depth = MathUtil.MoveTowards(depth, target, DepthPerSecond * Clock.UnscaledDeltaTime);
        Shape();

        // Only the button's own switch greys it: a window locks its whole group while it opens, and must not flicker.
        if (shownInteractable == button.Interactable) return;
        shownInteractable = button.Interactable;
        images.Clear();
        Object.CollectInChildren(images, includeInactive: true);
        foreach (Image image in images) image.Greyed = !button.Interactable;
    }

    private void Shape()
    {
        Vector2 size = Area.Size;
        if (shown == (size, depth)) return;
        shown = (size, depth);
        float lip = LipOf(IsRound ? size.X : size.Y), sunk = lip * depth;
        Body.Stretch(0, 0, 0, sunk);
        Face.Stretch(0, lip - sunk, 0, sunk);
        Body.BorderScale = Face.BorderScale = IsRound ? float.MaxValue : MathF.Min(1, size.Y / FullCornerHeight);
    }
}
