/*
 * Describes an opening by distances along its module and across the road, unmirrored until OnSide
 * is called. Pieces check their holes or lanes in map coordinates, while paving, rims and drops
 * work on the mirrored copies.
 */
using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>A rectangle cut out of a straight road; right across it, unless told otherwise.</summary>
public sealed record Hole(float From, float To, float Left = -RoadSite.HalfWidth, float Right = RoadSite.HalfWidth)
{
    private const float NarrowestLane = 2;
    private const float SmallestSide = 1;

    internal bool OpensLeft => Left <= -RoadSite.HalfWidth;

    internal bool OpensRight => Right >= RoadSite.HalfWidth;

    internal static void CheckLane(ContentPlace place, float x, float width)
    {
        place["width"].Require(width >= NarrowestLane, $"must be at least {NarrowestLane}");
        // A lane of width 4 can have its middle up to 3 from the road's, since 3 + 4 / 2 = 5.
        place["width"].Require(MathF.Abs(x) + width / 2 <= RoadSite.HalfWidth, "reaches beyond the road");
    }

    /// <summary>
    /// The edges don't count as inside, so a thing exactly on one passes the check.
    /// </summary>
    internal bool Contains(float at, float x) => at > From && at < To && x > Left && x < Right;

    /// <summary>
    /// Negating reverses the order of the edges, so they trade places to keep Left below Right: 1
    /// to 5 becomes -5 to -1.
    /// </summary>
    internal Hole OnSide(int side) => side > 0 ? this : this with { Left = -Right, Right = -Left };

    /// <summary>What remains of the hole when a lane crosses it.</summary>
    internal Hole[] Beside(float x, float width) =>
        Array.FindAll<Hole>([this with { Right = x - width / 2 }, this with { Left = x + width / 2 }], part => part.Right > part.Left);

    internal void Check(ContentPlace place, float moduleLength)
    {
        place["from"].Require(From >= 0, "is before the module");
        place["to"].Require(To >= From + SmallestSide && To <= moduleLength, $"must be from {From + SmallestSide} to {moduleLength}");
        place["left"].Require(Left >= -RoadSite.HalfWidth, "is beside the road");
        place["right"].Require(Right >= Left + SmallestSide && Right <= RoadSite.HalfWidth, "must be right of left, on the road");
        place.Require(!(OpensLeft && OpensRight), "leaves no way past: use a gap or a bridge");
    }
}
