/*
 * Adds a filled and a hollow rounded square to MeshBuilder, both drawn from the points of Outline.
 * Each returns the builder, so calls can be chained with Paint and Build.
 */
using Throngway.Engine.Rendering;

namespace Throngway.Content.Board;

/// <summary>Flat squares with round corners, facing up.</summary>
internal static class FloorShapes
{
    private const int CornerPoints = 5;
    private const float CornerShare = 0.16f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Tile(Vector3 center, float size)
        {
            Vector3[] edge = Outline(center, size, 0);
            // A fan from the first point works because the outline is convex; its 20 points give
            // 18 triangles.
            for (int i = 2; i < edge.Length; i++) mesh.Triangle(edge[0], edge[i - 1], edge[i]);
            return mesh;
        }

        public MeshBuilder Frame(Vector3 center, float size, float width)
        {
            Vector3[] outer = Outline(center, size, 0), inner = Outline(center, size, width);
            // Both outlines have equal counts and order, so equal indices face each other.
            // Starting last at the final point closes the ring with the first quad.
            for (int i = 0, last = outer.Length - 1; i < outer.Length; last = i++) mesh.Quad(outer[last], outer[i], inner[i], inner[last]);
            return mesh;
        }
    }

    /// <summary>Clockwise, seen from above.</summary>
    private static Vector3[] Outline(Vector3 center, float size, float inset)
    {
        // The inset shortens the corner radius alone, which keeps the band evenly wide, but it
        // must stay below that radius: 0.16 of the size, or 0.3264 for 2.04.
        float radius = size * CornerShare, straight = size / 2 - radius;
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, CornerPoints)
               let point = new Vector3(straight, 0, straight) + Quaternion.Euler(0, 90f * step / (CornerPoints - 1), 0) * Vector3.UnitZ * (radius - inset)
               select center + Quaternion.Euler(0, 90 * corner, 0) * point,
        ];
    }
}
