using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

/// <summary>A run of triangles that one draw call can show.</summary>
/// <param name="Texture">None is plain white.</param>
/// <param name="IsDistanceField">The texture holds distances to an edge instead of colours.</param>
/// <param name="IsDepthTested">The world can hide it. No batch writes depth.</param>
/// <param name="Clip">In screen pixels from the lower left.</param>
/// <param name="BaseVertex">What its indices count from: zero until a frame has more vertices than 16 bits can number.</param>
public record struct CanvasBatch(Texture? Texture, bool IsDistanceField, bool IsDepthTested, Rect? Clip, int BaseVertex)
{
    public int FirstIndex { get; internal set; }

    public int IndexCount { get; internal set; }
}
