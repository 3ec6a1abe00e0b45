using Tavix.AdsSystem;
using Tavix.RxSystem;

namespace Throngway.Game.Tests;

/// <summary>A fake panel whose view the build does not hold.</summary>
public sealed class FakePanelTemplateTests
{
    // Taking the view without asking whether it was made, the load died in its routine and the show waited for ever.
    [Theory]
    [InlineData("Banner", "Fake Banner Ads UI")]
    [InlineData("MRec", "Fake MRec Ads UI")]
    [InlineData("CollapsibleBanner", "Fake Collapsible Banner Ads UI")]
    public void APanelWhoseViewTemplateIsMissingFailsItsLoadAndItsShow(string format, string template)
    {
        using TestGame game = FakeNetworkTests.NewGame(withViews: false);
        game.RunUntil(() => AdsManager.IsInitialized);
        SubAdsManager_Panel panels = format switch
        {
            "Banner" => AdsManager.Banner,
            "MRec" => AdsManager.MRec,
            _ => AdsManager.CollapsibleBanner,
        };

        WaitToken<ShowPanelResult> show = panels.Show();
        game.RunUntil(() => show.IsFinished);

        Assert.Equal(ShowPanelResult.Failed, show.Result);
        List<string> errors = game.TakeErrors();
        Assert.Contains(errors, error => error.Contains($"Cannot found FakePanelAdsUI at path: Tavix/AdsSystem/FakeAds/{template}", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Contains($"fake {format} ads load failed: Fake panel view is missing", StringComparison.Ordinal));
    }
}
