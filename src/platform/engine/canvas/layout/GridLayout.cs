/*
 * Derives each cell from the child's index, its remainder by Columns across and its quotient down,
 * one axis per call from LayoutGroup.
 */
namespace Throngway.Engine.UI;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>
    /// At least 1, since rows and columns are found by dividing by it.
    /// </summary>
    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    private protected override float Measure(List<AnchoredRect> children, int axis)
    {
        // Seven children in 3 columns measure 3 cells wide and (7 + 2) / 3 = 3 high; 2 children
        // only 2 wide.
        int cells = axis == 0 ? Math.Min(Columns, children.Count) : (children.Count + Columns - 1) / Columns;
        return cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
    }

    private protected override void Arrange(List<AnchoredRect> children, int axis, float room)
    {
        float start = Lead(axis, room - Measure(children, axis)), step = CellSize[axis] + Spacing[axis];
        for (int i = 0; i < children.Count; i++)
            Put(children[i], axis, start + step * (axis == 0 ? i % Columns : i / Columns), CellSize[axis]);
    }
}
