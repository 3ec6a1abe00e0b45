using Throngway.Engine.UI;

namespace Tavix.ProgressSystem;

/// <summary>Moves a rectangle between two anchored positions.</summary>
public sealed class ProgressTargetTwoAnchoredPosition : ProgressTargetShare
{
    public AnchoredRect targetMove = null!;
    public Vector3 anchoredPositionA, anchoredPositionB;

    protected override void Show(float progress) =>
        targetMove.AnchoredPosition3D = Vector3.Lerp(anchoredPositionA, anchoredPositionB, MathUtil.Clamp01(progress));
}

/// <summary>Moves an object between two others, wherever they are at the time.</summary>
public sealed class ProgressTargetTwoPoint : ProgressTargetShare
{
    public Transform targetMove = null!, pointA = null!, pointB = null!;

    protected override void Show(float progress) =>
        targetMove.Position = Vector3.Lerp(pointA.Position, pointB.Position, MathUtil.Clamp01(progress));
}
