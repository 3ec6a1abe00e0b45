/*
 * Turns stretches of a spline into coloured quads and end caps, all written to the caller's mesh
 * builder. The constructor prepares the outline and cap triangles once; Add may then be called for
 * each stretch. Add clips the stretch to the spline, caps it, divides it at stripe borders and
 * lets EndOfBand divide each stripe further where the path bends.
 */
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Splines;

/// <summary>Sweeps a cross-section along a spline in world space, cutting it only at stripes and where the path turns.</summary>
internal sealed class Extrusion
{
    private const float ProbeLength = 0.25f;

    // Radians of turn times length. A band strays from the curve by about an eighth of this.
    private const float MostBendPerBand = 0.06f;

    private readonly MeshBuilder mesh;
    private readonly Spline spline;
    private readonly ProfileEdge[] profile;
    private readonly float stripeLength;
    private readonly Color? capColor;
    private readonly Vector2[] capOutline;
    private readonly (int, int, int)[] capTriangles;
    private readonly bool clockwise;

    /// <param name="capColor">None leaves the ends open.</param>
    public Extrusion(MeshBuilder mesh, Spline spline, ProfileEdge[] profile, float stripeLength, Color? capColor)
    {
        (this.mesh, this.spline, this.profile, this.stripeLength, this.capColor) = (mesh, spline, profile, stripeLength, capColor);
        Vector2[] outline = Array.ConvertAll(profile, edge => edge.Start);
        capOutline = Outline.CounterClockwise(outline);
        capTriangles = [.. Outline.Triangulate(capOutline)];
        // A changed order means that the profile ran clockwise. The profile itself stays as given,
        // since colours belong to its edges by index, and AddBand swaps the ends of each edge
        // instead.
        clockwise = !capOutline.SequenceEqual(outline);
    }

    public void Add(SplineStretch stretch)
    {
        (float from, float to) = (MathF.Max(stretch.From, 0), MathF.Min(stretch.To, spline.Length));
        if (to <= from) return;
        if (capColor is { } color)
        {
            AddCap(RingAt(from, stretch), color, facing: -1);
            AddCap(RingAt(to, stretch), color, facing: 1);
        }
        // Stripes are numbered from the spline's start, not the stretch's. With a stripe length of
        // 2, a stretch from 5 begins in stripe 2, which is plain and ends at 6; stripe 3 is
        // coloured. Without stripes, one pass as stripe 0 covers the whole stretch.
        for (int stripe = stripeLength > 0 ? (int)(from / stripeLength) : 0; from < to; stripe++)
        {
            float stripeEnd = stripeLength > 0 ? MathF.Min((stripe + 1) * stripeLength, to) : to;
            while (from < stripeEnd)
            {
                float bandEnd = EndOfBand(from, stripeEnd);
                AddBand(RingAt(from, stretch), RingAt(bandEnd, stretch), striped: stripe % 2 == 1);
                from = bandEnd;
            }
        }
    }

    private SplineSample SampleAt(float distance) => spline.Evaluate(spline.Travel(0, distance));

    private SplineSample RingAt(float distance, SplineStretch stretch)
    {
        SplineSample sample = SampleAt(distance);
        return sample with { Position = sample.Beside(stretch.Offset) };
    }

    private float EndOfBand(float from, float limit)
    {
        Quaternion turnBack = Quaternion.Conjugate(SampleAt(from).Rotation);
        // Stopping short of the limit keeps the last band from becoming a sliver. On a steady bend
        // of 0.1 radians a unit, 0.75 gives about 0.056 and passes, 1.0 gives 0.1 and ends the
        // band there.
        for (float end = from + ProbeLength; end < limit - ProbeLength; end += ProbeLength)
        {
            // Twice the length of the vector part is 2 sin(angle / 2), close to the angle itself
            // for small turns.
            float turn = 2 * (turnBack * SampleAt(end).Rotation).AsVector4().AsVector3().Length();
            if (turn * (end - from) > MostBendPerBand) return end;
        }
        return limit;
    }

    private void AddBand(SplineSample near, SplineSample far, bool striped)
    {
        for (int i = 0; i < profile.Length; i++)
        {
            ProfileEdge edge = profile[i];
            (Vector2 a, Vector2 b) = (edge.Start, profile[(i + 1) % profile.Length].Start);
            if (clockwise) (a, b) = (b, a);
            // The right-hand side of an edge is the outside only on a counter-clockwise outline,
            // hence the swap above. A bottom edge from (0, 0) to (1, 0) gives (0, -1), which is
            // down.
            var outward = new Vector3(b.Y - a.Y, a.X - b.X, 0);
            mesh.Paint(striped ? edge.StripeColor ?? edge.Color : edge.Color);
            mesh.Quad(Corner(near, a, outward), Corner(near, b, outward), Corner(far, b, outward), Corner(far, a, outward));
        }
    }

    private void AddCap(SplineSample ring, Color color, int facing)
    {
        // Taken before the corners are added, so that outline index 0 maps to this vertex.
        int first = mesh.Paint(color).VertexCount;
        foreach (Vector2 point in capOutline) Corner(ring, point, Vector3.UnitZ * facing);
        // The cap at the start faces backward, so its triangles are wound the other way: a, b, c
        // becomes c, b, a.
        foreach ((int a, int b, int c) in capTriangles)
            mesh.Triangle(first + (facing > 0 ? a : c), first + b, first + (facing > 0 ? c : a));
    }

    private int Corner(SplineSample ring, Vector2 point, Vector3 normal) => mesh.Vertex(ring.Beside(point), ring.Rotation * normal);
}
