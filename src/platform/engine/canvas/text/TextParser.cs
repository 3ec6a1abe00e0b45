using System.Globalization;
using System.Text;
using Throngway.Engine.Rendering;
using Throngway.Engine.Text;

namespace Throngway.Engine.UI;

/// <summary>Turns text into cells. Anything in angle brackets that is not a tag it can follow is shown as written.</summary>
internal sealed class TextParser
{
    private readonly List<Color> colors = [];
    private readonly List<float> scales = [];

    public void Parse(ReadOnlySpan<char> text, Font font, float fontSize, bool richText, List<TextCell> cells)
    {
        cells.Clear();
        colors.Clear();
        scales.Clear();
        for (int at = 0, length; at < text.Length; at += length)
        {
            float scale = scales is [.., var last] ? last : 1;
            length = richText && text[at] == '<' ? text[at..].IndexOf('>') + 1 : 0;
            if (length > 0 && FollowTag(text.Slice(at + 1, length - 2), fontSize, out Sprite? sprite))
            {
                if (sprite is null) continue;
                float width = TextCell.SpriteHeight * sprite.Region.Width / sprite.Region.Height + 2 * TextCell.SpriteMargin;
                cells.Add(new TextCell(at, text[at], null, sprite, scale, null) { Advance = width * scale });
                continue;
            }

            Rune.DecodeFromUtf16(text[at..], out Rune rune, out length);
            char character = text[at] == '\t' ? ' ' : text[at];
            Glyph? glyph = char.IsControl(character) ? null : font[character == ' ' ? ' ' : rune.Value];
            if (glyph != null && cells is [.., { Glyph: { } left } before])
                cells[^1] = before with { Advance = before.Advance + font.Kerning(left, glyph) * before.Scale };
            Color? tint = colors is [.., var color] ? color : null;
            cells.Add(new TextCell(at, character, glyph, null, scale, tint) { Advance = (glyph?.Advance ?? 0) * scale });
        }
    }

    private static bool Close<T>(List<T> open)
    {
        if (open.Count > 0) open.RemoveAt(open.Count - 1);
        return true;
    }

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        _ => value is ['#', ..] && Color.TryParse(value, out Color color) ? color : null,
    };

    private static float? ScaleOf(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size)
        && size > 0 && float.IsFinite(size) ? size / (value is [.., '%'] ? 100 : fontSize) : null;

    private bool FollowTag(ReadOnlySpan<char> tag, float fontSize, out Sprite? sprite)
    {
        sprite = null;
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = tag[(equals + 1)..];
        if (value is ['"', .. var quoted] && quoted.IndexOf('"') is >= 0 and int end) value = quoted[..end];
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "/color": return Close(colors);
            case "/size": return Close(scales);
            case "color=" when ColorOf(value) is { } color: colors.Add(color); return true;
            case "size=" when ScaleOf(value, fontSize) is { } scale: scales.Add(scale); return true;
            case "sprite=": return (sprite = Resources.Load<Sprite>($"{Label.SpriteFolder}/{value}")) != null;
            default: return false;
        }
    }
}
