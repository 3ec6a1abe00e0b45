using System.Runtime.InteropServices;
using Throngway.Engine.Text;

namespace Throngway.Engine.UI;

/// <summary>Sets a text's cells in lines. Lengths are in ems, so a smaller font is the same as a larger box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.1f;
    private const float SmallestShrink = 0.2f;
    private const int ShrinkSteps = 8;

    // A box that was sized to its text must not wrap or shrink it over a rounding error.
    private const float Slack = 0.002f;

    private readonly TextParser parser = new();
    private readonly List<TextCell> cells = [];
    private readonly List<Line> lines = [];
    private bool splitsWord;
    private float capHeight;

    public Span<TextCell> Cells => CollectionsMarshal.AsSpan(cells);

    public void Read(ReadOnlySpan<char> text, Font font, float fontSize, bool richText)
    {
        parser.Parse(text, font, fontSize, richText, cells);
        capHeight = font.CapHeight;
    }

    /// <summary>Breaks the text into lines no wider than the limit, and answers the size that they take.</summary>
    public Vector2 Break(float widthLimit)
    {
        lines.Clear();
        splitsWord = false;
        Vector2 size = default;
        for (int start = 0; start < cells.Count; start = lines[^1].End)
        {
            Line line = NextLine(start, widthLimit + Slack);
            lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Scale * LineHeight);
        }
        return size with { Y = lines.Count == 0 ? LineHeight : size.Y };
    }

    /// <summary>The largest scale, up to one, at which the text fits the box with its words whole.</summary>
    public float ScaleToFit(Vector2 box, float margin, bool wrap)
    {
        if (Fits(1)) return 1;
        float low = SmallestShrink, high = 1;
        for (int i = 0; i < ShrinkSteps; i++)
        {
            float middle = (low + high) / 2;
            if (Fits(middle)) low = middle;
            else high = middle;
        }
        return low;

        bool Fits(float scale)
        {
            Vector2 room = box / scale - new Vector2(2 * margin), size = Break(wrap ? room.X : float.PositiveInfinity);
            // One line is mostly a number or a title in a tight box, so only its capitals and their outline have to fit.
            float height = lines.Count == 1 ? size.Y * capHeight / LineHeight : size.Y - 2 * margin;
            return !splitsWord && size.X <= room.X + Slack && height <= room.Y + Slack;
        }
    }

    /// <summary>Places the cells in a box with its lower left corner at zero. Capitals sit in the middle of their line.</summary>
    public void Place(Vector2 box, float margin, bool wrap, Vector2 alignment)
    {
        float width = box.X - 2 * margin, height = Break(wrap ? width : float.PositiveInfinity).Y;
        float top = height + (box.Y - height) * (height > box.Y && lines.Count == 1 ? 0.5f : alignment.Y);
        foreach (Line line in lines)
        {
            var pen = new Vector2(margin + (width - line.Width) * alignment.X, top - line.Scale * (LineHeight + capHeight) / 2);
            foreach (ref TextCell cell in Cells[line.Start..line.End])
            {
                cell.Pen = pen;
                pen.X += cell.Advance;
            }
            top -= line.Scale * LineHeight;
        }
    }

    private Line NextLine(int start, float limit)
    {
        Line line = new(start, start, 0, 0), atLastSpace = default;
        float pen = 0;
        foreach (ref TextCell cell in Cells[start..])
        {
            bool blank = cell.Character is ' ' or '\n' or '\r';
            pen += cell.Advance;
            if (!blank && pen > limit && line.Width > 0)
            {
                splitsWord |= atLastSpace.Width == 0;
                return atLastSpace.Width > 0 ? atLastSpace : line;
            }
            line = new Line(start, line.End + 1, blank ? line.Width : pen, MathF.Max(line.Scale, cell.Scale));
            if (cell.Character == '\n') break;
            if (blank) atLastSpace = line;
        }
        return line;
    }

    /// <param name="Width">Without the blanks at its end.</param>
    /// <param name="Scale">That of its largest cell.</param>
    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
