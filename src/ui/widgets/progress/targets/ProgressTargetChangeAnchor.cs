/*
 * Turns the reading into two anchors that hold one edge of the parent and move the opposite one,
 * then stretches the rectangle between them.
 */
using Throngway.Engine.UI;

namespace Tavix.ProgressSystem;

/// <summary>Stretches a rectangle over the progress's share of its parent.</summary>
public sealed class ProgressTargetChangeAnchor : ProgressTargetShare
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    public Direction direction;
    public AnchoredRect fillRectTransform = null!;

    /// <summary>
    /// At progress 0.3, RightToLeft gives (0.7, 0) and (1, 1), the right-hand 30 percent. An
    /// undefined direction goes to Refuse with a pair of zeros.
    /// </summary>
    public (Vector2 Min, Vector2 Max) CalculateAnchoredMinMax(float progress) => direction switch
    {
        Direction.LeftToRight => (Vector2.Zero, new Vector2(progress, 1)),
        Direction.RightToLeft => (new Vector2(1 - progress, 0), Vector2.One),
        Direction.BottomToTop => (Vector2.Zero, new Vector2(1, progress)),
        Direction.TopToBottom => (new Vector2(0, 1 - progress), Vector2.One),
        _ => ProgressUtility.Refuse($"Not code for direction: {direction}", (Vector2.Zero, Vector2.Zero)),
    };

    protected override void Show(float progress)
    {
        (Vector2 min, Vector2 max) = CalculateAnchoredMinMax(progress);
        fillRectTransform.Stretch(min, max);
    }
}
