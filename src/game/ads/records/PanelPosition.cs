namespace Tavix.AdsSystem;

/// <summary>Where an anchored panel sits on the screen.</summary>
public enum AnchorPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    MiddleCenter = 6,
    MiddleLeft = 7,
    MiddleRight = 8,
}

/// <summary>Where a panel ad is placed: at an anchor, or at exact coordinates that go to the network as they are.</summary>
[Authored]
public sealed class PanelPosition
{
    public AnchorPosition anchorPosition = AnchorPosition.BottomCenter;
    public bool useExactPosition;
    public Vector2Int exactPosition;

    public PanelPosition Clone() => new() { anchorPosition = anchorPosition, useExactPosition = useExactPosition, exactPosition = exactPosition };

    /// <summary>Only the part that is in use is compared: the coordinates of exact positions, or the anchors.</summary>
    public bool IsSame(PanelPosition? other) =>
        other != null && useExactPosition == other.useExactPosition &&
        (useExactPosition ? exactPosition == other.exactPosition : anchorPosition == other.anchorPosition);
}
