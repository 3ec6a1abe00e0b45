using System.Runtime.InteropServices;

namespace Throngway.Engine.UI;

/// <param name="Position">In clip space.</param>
/// <param name="Uv">From the texture's lower left corner.</param>
/// <param name="Color">As <see cref="Engine.Color.Packed"/>, with the fade of its groups.</param>
/// <param name="Outline">The same, for the outline of a distance field.</param>
/// <param name="Parameters">A distance field's own. In any other batch X is how far the colour is drained to grey, 0 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector4 Position, Vector2 Uv, uint Color, uint Outline, Vector2 Parameters);
