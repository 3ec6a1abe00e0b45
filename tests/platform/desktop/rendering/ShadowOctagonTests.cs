/*
 * Checks the shadow's octagon as seen from above, in the XZ plane. Corners looks up a triangle's
 * points, and the sign and size of Cross on its edges give facing, area and whether a point lies
 * inside.
 */
using Throngway.Desktop.Rendering;
using Throngway.Engine.Rendering;

namespace Throngway.Desktop.Tests;

public sealed class ShadowOctagonTests
{
    /// <summary>The shadow fades to nothing at the unit circle: all of it must be drawn, and nothing faces away from above.</summary>
    [Fact]
    public void TheOctagonCoversTheShadowsCircleAndFacesUpLikeTheSquare()
    {
        Mesh octagon = WorldRenderer.ShadowOctagon;
        float covered = 0;
        for (int i = 0; i < octagon.TriangleCount; i++)
        {
            Assert.Equal(FacingOf(BlobShadow.Mesh, 0), FacingOf(octagon, i));
            // An octagon drawn tightly round the unit circle has an area of 8 tan 22.5°, about
            // 3.31, which fits between pi and the 3.4 allowed below.
            covered += Area(octagon, i);
        }
        for (int step = 0; step < 360; step++)
        {
            // Drawn in slightly, so that rounding cannot fail a point where an edge only touches
            // the circle.
            var onCircle = new Vector2(MathF.Cos(step * MathF.PI / 180), MathF.Sin(step * MathF.PI / 180)) * 0.999f;
            Assert.True(Enumerable.Range(0, octagon.TriangleCount).Any(i => Contains(octagon, i, onCircle)), $"{step} degrees is left out");
        }
        // Less than the square of side 2 that it replaces.
        Assert.InRange(covered, MathF.PI, 0.85f * 4);
    }

    private static (Vector2 A, Vector2 B, Vector2 C) Corners(Mesh mesh, int triangle)
    {
        // Three indices make a triangle, so triangle 2 reads indices 6, 7 and 8.
        Vector2 At(int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position.XZ;
        return (At(0), At(1), At(2));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static int FacingOf(Mesh mesh, int triangle)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Corners(mesh, triangle);
        return Math.Sign(Cross(b - a, c - a));
    }

    private static float Area(Mesh mesh, int triangle)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Corners(mesh, triangle);
        return MathF.Abs(Cross(b - a, c - a)) / 2;
    }

    private static bool Contains(Mesh mesh, int triangle, Vector2 point)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Corners(mesh, triangle);
        // Inside means on the same side of all three edges, for either winding; a zero counts, so
        // points on an edge belong.
        float ab = Cross(b - a, point - a), bc = Cross(c - b, point - b), ca = Cross(a - c, point - c);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
