using Tavix.LogSystem;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>Places a fake panel view the way a network places its panel: flush against the named edge or corner.</summary>
public static class FakePanelAdsCellTransformCalculator
{
    public static void UpdateTransform(AnchoredRect rect, PanelPosition position, PanelSize size, Vector2Int adaptiveSize)
    {
        UpdateSize(rect, size, adaptiveSize);
        UpdatePosition(rect, position);
    }

    /// <summary>An adaptive size takes the view's own adaptive size, whatever a real network would choose.</summary>
    public static void UpdateSize(AnchoredRect rect, PanelSize size, Vector2Int adaptiveSize) =>
        rect.Size = size.isAdaptive ? new Vector2(adaptiveSize.X, adaptiveSize.Y) : new Vector2(size.width, size.height);

    public static void UpdatePosition(AnchoredRect rect, PanelPosition position)
    {
        rect.Pivot = new Vector2(0.5f, 0.5f);
        if (position.useExactPosition) UpdatePosition_Exact(rect, position);
        else UpdatePosition_NotExact(rect, position);
    }

    /// <summary>From the top-left corner: x runs right, y runs up, so 0 puts the top edge on the canvas's top edge.</summary>
    public static void UpdatePosition_Exact(AnchoredRect rect, PanelPosition position)
    {
        Vector2 half = rect.Size / 2;
        SetAnchor(rect, new Vector2(0, 1));
        rect.AnchoredPosition = new Vector2(half.X + position.exactPosition.X, position.exactPosition.Y - half.Y);
    }

    public static void UpdatePosition_NotExact(AnchoredRect rect, PanelPosition position)
    {
        Vector2 half = rect.Size / 2;
        (Vector2 anchor, Vector2 offset)? placed = position.anchorPosition switch
        {
            AnchorPosition.TopCenter => (new(0.5f, 1), new(0, -half.Y)),
            AnchorPosition.TopLeft => (new(0, 1), new(half.X, -half.Y)),
            AnchorPosition.TopRight => (new(1, 1), new(-half.X, -half.Y)),
            AnchorPosition.BottomCenter => (new(0.5f, 0), new(0, half.Y)),
            AnchorPosition.BottomLeft => (new(0, 0), new(half.X, half.Y)),
            AnchorPosition.BottomRight => (new(1, 0), new(-half.X, half.Y)),
            AnchorPosition.MiddleCenter => (new(0.5f, 0.5f), Vector2.Zero),
            AnchorPosition.MiddleLeft => (new(0, 0.5f), new(half.X, 0)),
            AnchorPosition.MiddleRight => (new(1, 0.5f), new(-half.X, 0)),
            _ => null,
        };
        if (placed is null)
        {
            QLogger.LogError($"Not code for anchor position: {position.anchorPosition}");
            return;
        }
        SetAnchor(rect, placed.Value.anchor);
        rect.AnchoredPosition = placed.Value.offset;
    }

    private static void SetAnchor(AnchoredRect rect, Vector2 anchor)
    {
        // Anchors move the rectangle's size along with them, so the size is kept.
        Vector2 size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax) = (anchor, anchor);
        rect.Size = size;
    }
}
