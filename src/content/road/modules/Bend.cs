using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>An S-curve that carries the road sideways.</summary>
public sealed record Bend : FurnishedPiece
{
    // The crowd turns as one block, so in a tighter curve its front would hang over the kerb.
    private const float TightestRadius = 45;

    // Of a module's spline, in units of shift / length².
    private const float PeakCurvature = 4.5f;

    /// <summary>To the right.</summary>
    public required float Shift { get; init; }

    public override Vector3 Reach => new(Shift, 0, Length);

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        float most = MathF.Floor(Length * Length / (PeakCurvature * TightestRadius));
        place["shift"].Require(MathF.Abs(Shift) <= most, $"is too sharp: this length allows {most} either way");
    }
}
