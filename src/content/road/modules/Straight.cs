/*
 * Holds a straight piece's holes, hands them to the base record as its openings, and checks each
 * against the piece's length after the base checks.
 */
using Throngway.Content.Data;

namespace Throngway.Content.Road;

public sealed record Straight : FurnishedPiece
{
    public IReadOnlyList<Hole> Holes { get; init; } = [];

    private protected override IReadOnlyList<Hole> Openings => Holes;

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        for (int i = 0; i < Holes.Count; i++) Holes[i].Check(place["holes"][i], Length);
    }
}
