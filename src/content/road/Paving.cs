using Throngway.Engine.Splines;

namespace Throngway.Content.Road;

/// <summary>The body of the road: a pale striped deck between raised kerbs.</summary>
public static class Paving
{
    public const float KerbWidth = 0.55f;
    public const float KerbHeight = 0.38f;

    public static readonly Color Deck = Color.Rgb(0xECEBF8);
    public static readonly Color Kerb = Color.Rgb(0x8F86F2);
    public static readonly Color Wall = Color.Rgb(0x9C98DE);

    private const float Underside = -1.6f;
    private const float Bevel = 0.12f;
    private const float StripeLength = 3;

    private static readonly Color DeckStripe = Color.Rgb(0xDADAF0);
    private static readonly Color KerbStripe = Color.Rgb(0xC3BCFF);

    /// <summary>Lays the road along a spline, at a height above it and round the holes.</summary>
    public static void Add(Spline spline, float height, IReadOnlyList<Hole> holes)
    {
        // A whole number of pairs, so that the stripes keep their rhythm from one module to the next.
        float stripe = spline.Length / (2 * MathF.Max(1, MathF.Round(spline.Length / (2 * StripeLength))));
        float[] cuts = [.. holes.SelectMany(hole => (float[])[hole.From, hole.To]).Append(0).Append(spline.Length).Distinct().Order()];
        foreach ((float from, float to) in cuts.Zip(cuts.Skip(1)))
        {
            foreach ((float left, float right) in Lanes(holes.Where(hole => hole.From < to && hole.To > from)))
            {
                spline.Object.AddChild("Paving").Add(new SplineMesh
                {
                    Spline = spline,
                    Profile = Profile(left, right, height),
                    Stretches = [new SplineStretch(from, to)],
                    StripeLength = stripe,
                    CapColor = Wall,
                });
            }
        }
    }

    private static IEnumerable<(float Left, float Right)> Lanes(IEnumerable<Hole> abreast)
    {
        float left = -RoadSite.HalfWidth;
        foreach (Hole hole in abreast.OrderBy(hole => hole.Left))
        {
            if (hole.Left > left) yield return (left, hole.Left);
            left = MathF.Max(left, hole.Right);
        }
        if (left < RoadSite.HalfWidth) yield return (left, RoadSite.HalfWidth);
    }

    // Clockwise from the deck's left end. Only the road's own sides have a kerb: nothing guards a hole.
    private static ProfileEdge[] Profile(float left, float right, float height)
    {
        Vector2[] down = Flank(right, 1, height), up = [.. Flank(left, -1, height).Reverse()];
        return
        [
            new(new Vector2(left, height), Deck, DeckStripe),
            .. down.Select((corner, i) => Edge(corner, onKerb: i < down.Length - 2)),
            .. up.SkipLast(1).Select((corner, i) => Edge(corner, onKerb: i > 0)),
        ];

        static ProfileEdge Edge(Vector2 start, bool onKerb) => onKerb ? new(start, Kerb, KerbStripe) : new(start, Wall);
    }

    /// <summary>The corners of one side, from the deck's end to the underside.</summary>
    private static Vector2[] Flank(float x, int side, float height)
    {
        if (x * side < RoadSite.HalfWidth) return [new(x, height), new(x, Underside)];
        float outer = x + side * KerbWidth, top = height + KerbHeight;
        return
        [
            new(x, height), new(x, top - Bevel), new(x + side * Bevel, top), new(outer - side * Bevel, top), new(outer, top - Bevel),
            new(outer, Underside),
        ];
    }
}
