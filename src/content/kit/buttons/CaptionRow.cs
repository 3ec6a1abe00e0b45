/*
 * Adds up the width of the active icons and text, then places them left to right about the middle,
 * all in the horizontal pass.
 */
using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

/// <summary>Centres a button's icons and text as one group. When room is short the text gives way, not the icons.</summary>
public sealed class CaptionRow : LayoutController
{
    // Shares of the face's height.
    private const float IconShare = 0.64f, TextShare = 0.5f, GapShare = 0.09f, MarginShare = 0.2f;

    public Image[] Icons { get; init; } = [];

    public Label? Text { get; init; }

    public float? TextSize { get; init; }

    public override void SetLayoutHorizontal()
    {
        (float width, float height) = (Area.Size.X, Area.Size.Y);
        // Starting one gap below zero cancels the gap counted after the last item: at height 100,
        // two icons use -9 + 73 + 73 = 137.
        float icon = height * IconShare, gap = height * GapShare, used = -gap, textWidth = 0;
        foreach (Image each in Icons)
            if (each.Object.IsActive) used += icon + gap;
        if (Text is { Object.IsActive: true })
        {
            // Set before measuring, since the preferred width depends on it.
            Text.FontSize = TextSize ?? height * TextShare;
            // Text gets at most what both margins, the icons and a gap leave, down to zero.
            textWidth = MathF.Max(0, MathF.Min(Text.PreferredSize.X + 1, width - 2 * height * MarginShare - used - gap));
            used += textWidth + gap;
        }

        float left = -used / 2;
        foreach (Image each in Icons)
        {
            if (!each.Object.IsActive) continue;
            each.Place(left + icon / 2, 0, icon, icon);
            left += icon + gap;
        }
        Text?.Place(left + textWidth / 2, 0, textWidth, height);
    }

    public override void SetLayoutVertical() { }
}
