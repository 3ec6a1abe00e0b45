using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>The road falls away on both sides of a lane.</summary>
public sealed record Narrow : FurnishedPiece
{
    private const float Apron = 5;

    public required float Width { get; init; }

    /// <summary>Of the lane's middle.</summary>
    public float X { get; init; }

    private protected override IReadOnlyList<Hole> Openings => new Hole(Apron, Length - Apron).Beside(X, Width);

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        place["length"].Require(Length > 2 * Apron, $"must be more than {2 * Apron}, which its ends take");
        Hole.CheckLane(place, X, Width);
    }
}
