namespace Throngway.Engine.UI;

/// <summary>Places its active children in tree order, from the left and from the top.</summary>
public abstract class LayoutGroup : LayoutController
{
    private readonly List<AnchoredRect> items = [];

    private protected LayoutGroup() { }

    /// <summary>Left, bottom, right, top.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> that the children gather at when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public sealed override void SetLayoutHorizontal() => Arrange(CollectItems(), 0, Area.Size.X - PaddingAlong(0));

    public sealed override void SetLayoutVertical() => Arrange(CollectItems(), 1, Area.Size.Y - PaddingAlong(1));

    internal float PreferredLength(int axis) => Measure(CollectItems(), axis) + PaddingAlong(axis);

    /// <summary>The room that the children ask for.</summary>
    private protected abstract float Measure(List<AnchoredRect> children, int axis);

    private protected abstract void Arrange(List<AnchoredRect> children, int axis, float room);

    /// <summary>How much of the spare room goes before the children.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == 0 ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Puts a child at a distance from the left or the top of the padded area.</summary>
    private protected void Put(AnchoredRect child, int axis, float distance, float length)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = child.SizeDelta.WithElement(axis, length);
        float lowEdge = axis == 0 ? Padding.X + distance : -(Padding.W + distance + length);
        float position = lowEdge + length * child.Pivot[axis];
        if (child.AnchoredPosition[axis] != position) child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, position);
    }

    private float PaddingAlong(int axis) => Padding[axis] + Padding[axis + 2];

    private List<AnchoredRect> CollectItems()
    {
        items.Clear();
        foreach (Transform child in Transform.Children)
            if (child is AnchoredRect { Object.IsActive: true } area && child.Get<LayoutItem>() is not { Enabled: true, Ignore: true })
                items.Add(area);
        return items;
    }
}
