using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The game's name in two arched rows of thick, glossy letters.</summary>
public static class Logo
{
    /// <summary>In ems: the gap added between letters, and how deep their sides are.</summary>
    private const float Tracking = 0.012f, Depth = 0.07f;

    /// <summary>The rows lie on circles of this radius.</summary>
    private const float ArchRadius = 2100;

    private static readonly Row[] Rows = [new("THRONG", 228, 105, Palette.Gold), new("WAY", 300, -90, Palette.Green)];

    public static AnchoredRect AddLogo(this AnchoredRect parent)
    {
        AnchoredRect logo = parent.AddChild("Logo");
        // Each coat covers the whole name before the next, so that the outlines of neighbours merge into one.
        foreach (Row row in Rows) Coat(logo, row, Color.White, Label.MaxOutlineWidth, -Depth / 2, Depth);
        foreach (Row row in Rows) Coat(logo, row, Palette.Ink, 0.1f, 0, Depth);
        foreach (Row row in Rows)
        {
            Coat(logo, row, row.Tone.Dark, 0.018f, -Depth / 3, Depth * 2 / 3);
            Coat(logo, row, row.Tone.Light, 0.018f, 0, 0);
            Coat(logo, row, row.Tone.Main, 0, -0.012f, 0);
        }
        return logo;
    }

    /// <summary>Paints a row in one colour, fattened, raised and drawn out downwards by the given ems.</summary>
    private static void Coat(AnchoredRect logo, Row row, Color color, float fatten, float raise, float depth)
    {
        Label[] letters = [.. row.Text.Select(letter => logo.AddText(row.Text, letter.ToString(), row.Size, color))];
        foreach (Label letter in letters) (letter.OutlineWidth, letter.ShrinkToFit) = (0, false);
        float[] widths = [.. letters.Select(letter => letter.PreferredSize.X + Tracking * row.Size)];
        float along = -widths.Sum() / 2;
        foreach ((Label letter, float width) in letters.Zip(widths))
        {
            float angle = (along + width / 2) / ArchRadius;
            along += width;
            letter.Place(ArchRadius * MathF.Sin(angle), row.Y + raise * row.Size + ArchRadius * (MathF.Cos(angle) - 1), width, row.Size);
            letter.Transform.LocalEulerAngles = new Vector3(0, 0, -angle * MathUtil.RadiansToDegrees);
            (letter.OutlineWidth, letter.OutlineColor, letter.ShadowColor) = (fatten, color, color);
            letter.ShadowOffset = new Vector2(0, -depth);
        }
    }

    private readonly record struct Row(string Text, float Size, float Y, Tone Tone);
}
