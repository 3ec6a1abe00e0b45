/*
 * Checks how a label sets its text: alignment, wrapping, shrinking, tags and number display. One
 * label of 300 by 200 units on a plain canvas is shared by the helpers, and a test changes its
 * properties and measures again. WidthOf and PreferredSize give the size the text asks for, while
 * Ink collects the draw list and measures what is really drawn. The test game registers a coin
 * sprite for the sprite tag to find.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.Text;
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestGame game = new(setup => setup.Resources.Add($"{Label.SpriteFolder}/coin", () => new Sprite(new Texture(8, 8))));
    private readonly CanvasDrawList drawn = new();
    private readonly Label label;

    public LabelTests() => label = AnchoredRect.Create("canvas").Add<Canvas>().Area.AddChild("label").Place(0, 0, 300, 200)
        .Add(new Label { FontSize = 50, OutlineWidth = 0 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void CapitalsAreCentredAndAlignmentReachesTheEdges()
    {
        label.Text = "HOH";
        Rect box = label.Area.ScreenRect;
        Near.Equal(box.Center, Ink().Center, 1);
        label.Alignment = Anchor.TopLeft;
        // The tolerance of 13 pixels leaves room for the gap beside a letter and for the line's
        // space above or below capitals.
        Near.Equal(new Vector2(box.Min.X, box.Max.Y), new Vector2(Ink().Min.X, Ink().Max.Y), 13);
        label.Alignment = Anchor.BottomRight;
        Near.Equal(new Vector2(box.Max.X, box.Min.Y), new Vector2(Ink().Max.X, Ink().Min.Y), 13);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("one two", 1)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("merging them wins", 2)]
    [InlineData("WWWWWWWWWWWWWW", 3)]
    public void WrappingSetsThePreferredHeight(string text, int lines)
    {
        (label.Text, label.Wrap) = ("x", true);
        // The height of a single "x" is the unit, so the expected values are line counts: an empty
        // text still takes one line, an empty line counts, and a word wider than the box is
        // broken.
        float oneLine = label.PreferredSize.Y;
        label.Text = text;
        Assert.Equal(lines, label.PreferredSize.Y / oneLine, 0.01f);
    }

    [Theory]
    [InlineData("999,999,999,999,999", false)]
    [InlineData("Merge two fighters of the same level to get a stronger one, then win the fight with it", true)]
    public void LongTextShrinksJustEnough(string text, bool wrap)
    {
        (label.Text, label.Wrap) = (text, wrap);
        // The fuller side must reach at least 90 percent of the 300 by 200 box, so shrinking too
        // far fails as well as overflowing.
        Assert.InRange(MathF.Max(Ink().Width / 300, Ink().Height / 200), 0.9f, 1.02f);
        label.ShrinkToFit = false;
        Assert.True(Ink().Width > 310 || Ink().Height > 210);
    }

    [Fact]
    public void ABoxOfThePreferredSizeNeitherWrapsNorShrinks()
    {
        (label.Text, label.OutlineWidth) = ("Level 12", 0.1f);
        // The ink is taken while the box is still roomy. In the next statement PreferredSize is
        // read before Wrap is set, so the new box has the unwrapped size, with the outline counted
        // in.
        Rect roomy = Ink();
        (label.Area.Size, label.Wrap) = (label.PreferredSize, true);
        Near.Equal(roomy.Size, Ink().Size, 0.01f);
    }

    [Fact]
    public void TagsColourResizeAndInsertSprites()
    {
        (label.Text, label.Color) = ("a<color=#00FF00>b<color=red>c</color>d</color><sprite=\"coin\" index=0>", Color.White with { A = 0.2f });
        // Five quads are expected: a, b, c, d and the sprite. A colour tag replaces red, green and
        // blue but keeps the label's alpha, 0.2 * 255 = 51 = 0x33, and the end of an inner tag
        // brings back the outer colour.
        drawn.Collect();
        Assert.Equal(["FFFFFF33", "00FF0033", "FF000033", "00FF0033", "FFFFFF33"],
            drawn.Vertices.ToArray().Chunk(4).Select(quad => Color.Unpack(quad[0].Color).ToHex()));
        Assert.Same(Resources.Require<Sprite>($"{Label.SpriteFolder}/coin").Texture, drawn.Batches[^1].Texture);
        // An H at 200% plus a plain one is 2 + 1 = 3 widths. A bare 25 is an absolute size, half
        // of the label's 50, and the tag needs no end.
        Assert.Equal(3 * WidthOf("H"), WidthOf("<size=200%>H</size>H"), 0.01f);
        Assert.Equal(WidthOf("H") / 2, WidthOf("<size=25>H"), 0.01f);
    }

    [Theory]
    [InlineData("1 < 2")]
    [InlineData("<>")]
    [InlineData("<color=#12>x")]
    [InlineData("<size=0>x")]
    [InlineData("<sprite=\"none\">")]
    public void WhatIsNoTagIsShownAsWritten(string text)
    {
        // If part of the text were taken as a tag, it would add no width, and the two measurements
        // would differ.
        float rich = WidthOf(text);
        label.RichText = false;
        Assert.Equal(WidthOf(text), rich);
    }

    [Fact]
    public void NumbersChangeWithoutGarbageAndSurviveACopy()
    {
        // Ten digits are longer than any number in the loop and include each digit from 0 to 9, so
        // buffers and glyphs are ready before the count starts.
        Show(1234567890);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i <= 100; i++) Show(i);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The copy is made while the label shows x100!, and must keep that after the label gets
        // another number.
        Label copy = label.Instantiate();
        label.SetNumber(-7);
        Assert.Equal(("x100!", "-7"), (copy.Text, label.Text));

        void Show(long number)
        {
            label.SetNumber(number, "x", "!");
            drawn.Collect();
        }
    }

    /// <summary>
    /// Leaves the text set on the label, so a second call measures under whatever properties were
    /// changed in between.
    /// </summary>
    private float WidthOf(string text)
    {
        label.Text = text;
        return label.PreferredSize.X;
    }

    /// <summary>The screen box of what is drawn, less the margin that a glyph's quad keeps for smoothing.</summary>
    private Rect Ink()
    {
        // Collects anew so that the latest properties count. At least one glyph must be drawn, as
        // Aggregate throws on an empty array.
        drawn.Collect();
        Vector2[] corners = [.. drawn.Vertices.ToArray().Select(vertex => (vertex.Position.AsVector2() + Vector2.One) / 2 * Application.ScreenSize)];
        var margin = new Vector2(GlyphAtlas.FineReach * label.FontSize);
        return Rect.Between(corners.Aggregate(Vector2.Min) + margin, corners.Aggregate(Vector2.Max) - margin);
    }
}
