namespace Throngway.Engine.UI;

/// <summary>Keeps its rectangle in one shape, as large as fits inside its parent or as small as covers it.</summary>
public sealed class AspectFitter : LayoutController
{
    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    public bool CoverParent { get; set; }

    public override void SetLayoutHorizontal() => Fit();

    // The parent's height may have been settled only now.
    public override void SetLayoutVertical() => Fit();

    private void Fit()
    {
        if (AspectRatio <= 0 || !float.IsFinite(AspectRatio)) return;
        Vector2 room = Area.ParentRect.Size;
        float height = CoverParent ? MathF.Max(room.Y, room.X / AspectRatio) : MathF.Min(room.Y, room.X / AspectRatio);
        Area.Size = new Vector2(height * AspectRatio, height);
    }
}
