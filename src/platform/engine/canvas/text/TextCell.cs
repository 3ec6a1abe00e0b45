using Throngway.Engine.Rendering;
using Throngway.Engine.Text;

namespace Throngway.Engine.UI;

/// <summary>One glyph or inline sprite of a text. Lengths are in ems of the label's font size.</summary>
/// <param name="Index">Where it begins in the text.</param>
/// <param name="Tint">None takes the label's colour.</param>
internal record struct TextCell(int Index, char Character, Glyph? Glyph, Sprite? Sprite, float Scale, Color? Tint)
{
    /// <summary>The height of an inline sprite, and the room on each side of it.</summary>
    public const float SpriteHeight = 0.95f, SpriteMargin = 0.06f;

    public float Advance { get; set; }

    /// <summary>Its left end on the baseline.</summary>
    public Vector2 Pen { get; set; }
}
