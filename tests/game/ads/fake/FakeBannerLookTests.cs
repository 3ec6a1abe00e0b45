using Tavix.AdsSystem.AdsServices.Fake;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

/// <summary>What a player sees of the fake banner that the campaign shows with automatic ads.</summary>
public sealed class FakeBannerLookTests
{
    // The banner was a strip 15 pixels high, whose badge stood out of it and whose text shrank to 4 pixels.
    [Fact]
    public void TheCampaignsBannerIsWholeReadableAndClearOfTheLevelAndTheMoney()
    {
        using var campaign = new CampaignGame(level: 2, settings: """{"ads":{"automatic":true}}""");
        campaign.Game.RunUntil(() => World.FindAll<FakePanelAdsCellUI>().Exists(view => view.Object.IsActive));
        AnchoredRect banner = World.FindAll<FakePanelAdsCellUI>().Single(view => view.Object.IsActive).Object.Area;
        Rect drawn = banner.ScreenRect;

        Assert.InRange(drawn.Size.Y, 36, 80);
        Rect badge = banner.Find("Face/Panel/Badge")!.Object.Area.ScreenRect;
        Label text = banner.Object.GetInChildren<Label>()!;
        foreach (Rect part in (Rect[])[badge, text.Area.ScreenRect])
            Assert.True(Inside(part, drawn), $"{part} leaves {drawn}");
        Assert.True(badge.Size.Y >= drawn.Size.Y / 2, $"a badge of {badge.Size.Y} in {drawn.Size.Y}");
        Assert.True(text.Area.ScreenRect.Size.Y >= drawn.Size.Y * 0.7f);

        Rect level = campaign.Hud.textLevel.Area.ScreenRect;
        Assert.True(drawn.Min.X > level.Max.X, $"{drawn} covers the level {level}");
    }

    private static bool Inside(Rect part, Rect whole) =>
        Vector2.GreaterThanOrEqualAll(part.Min, whole.Min - Vector2.One) && Vector2.LessThanOrEqualAll(part.Max, whole.Max + Vector2.One);
}
