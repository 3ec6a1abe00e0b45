namespace Throngway.Engine.UI;

/// <summary>How a row or column treats its children's widths or heights.</summary>
public enum ChildSizing
{
    /// <summary>Each keeps the size that it has.</summary>
    Keep,

    /// <summary>Each gets the size that it asks for; across the line, no more than there is room for.</summary>
    Preferred,

    /// <summary>Together they fill the line, or each the whole breadth of it.</summary>
    Expand,
}

public sealed class RowLayout() : LineLayout(mainAxis: 0);

public sealed class ColumnLayout() : LineLayout(mainAxis: 1);

/// <summary>Children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int mainAxis;

    private protected LineLayout(int mainAxis) => this.mainAxis = mainAxis;

    public float Spacing { get; set; }

    public ChildSizing ChildWidths { get; set; }

    public ChildSizing ChildHeights { get; set; }

    private protected override float Measure(List<AnchoredRect> children, int axis)
    {
        float total = 0;
        foreach (AnchoredRect child in children)
            total = axis == mainAxis ? total + Wanted(child, axis) : MathF.Max(total, Wanted(child, axis));
        return axis == mainAxis ? total + Gaps(children) : total;
    }

    private protected override void Arrange(List<AnchoredRect> children, int axis, float room)
    {
        if (axis == mainAxis) ArrangeAlong(children, axis, room);
        else ArrangeAcross(children, axis, room);
    }

    private void ArrangeAlong(List<AnchoredRect> children, int axis, float room)
    {
        float needed = Measure(children, axis), spare = room - needed, lengths = needed - Gaps(children);
        bool expands = Sizing(axis) == ChildSizing.Expand;
        float distance = expands ? 0 : Lead(axis, spare);
        foreach (AnchoredRect child in children)
        {
            float length = Wanted(child, axis);
            // Spare room is shared evenly; a lack of it by size, so that no child is squeezed below nothing.
            if (expands) length = MathF.Max(0, length + (spare >= 0 || lengths <= 0 ? spare / children.Count : spare * length / lengths));
            Put(child, axis, distance, length);
            distance += length + Spacing;
        }
    }

    private void ArrangeAcross(List<AnchoredRect> children, int axis, float room)
    {
        foreach (AnchoredRect child in children)
        {
            float length = Sizing(axis) switch
            {
                ChildSizing.Expand => room,
                ChildSizing.Preferred => MathF.Min(Wanted(child, axis), room),
                _ => Wanted(child, axis),
            };
            Put(child, axis, Lead(axis, room - length), length);
        }
    }

    private float Gaps(List<AnchoredRect> children) => Spacing * Math.Max(0, children.Count - 1);

    private ChildSizing Sizing(int axis) => axis == 0 ? ChildWidths : ChildHeights;

    private float Wanted(AnchoredRect child, int axis)
    {
        if (Sizing(axis) != ChildSizing.Keep) return CanvasLayout.PreferredLength(child, axis);
        // A child that sizes itself must do so first, or the line would lag a frame behind it.
        CanvasLayout.FitSelf(child, axis);
        return child.Size[axis];
    }
}
