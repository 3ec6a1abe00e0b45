/*
 * Checks the ads as the shipped settings set them up: a rewarded ad becomes ready soon after boot,
 * while interstitial and app-open ads are refused. It also checks that a bad list of networks is
 * rejected when the settings are checked, before a game is booted.
 */
using Tavix.AdsSystem;
using Tavix.ToastSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class AdsSetUpTests
{
    [Fact]
    public void ARewardIsOnOfferSoonAfterBootAndNothingShowsUnasked()
    {
        using TestGame game = ShippedAds.Start();
        // Counting an opening meets the condition that would otherwise hold app-open ads back, so
        // the refusal below has another cause.
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        // The manager's first pass loads the interstitial placements a second apart, and then the rewarded ones.
        game.RunUntil(() => AdsManager.Rewarded.IsAnyReady(), 5);
        Scenes.Load("Next");
        game.LoadAllAds();

        Assert.Equal(ShowInterstitialResult.NotEnoughCondition, AdsManager.Interstitial.Show().Result);
        Assert.Equal(ShowAppOpenResult.NotEnoughCondition, AdsManager.AppOpen.Show().Result);
        Assert.Equal(ShowRewardedResult.Finished, game.EndAd(AdsManager.Rewarded.Show()));
    }

    /// <summary>
    /// Names are compared with their case, so "Fake" is unknown, not a repeat of "fake".
    /// </summary>
    [Theory]
    [InlineData("""["fake", "Fake"]""", "'ads.networks' names 'Fake'; the networks are: fake, admob, applovin")]
    [InlineData("""["fake", "fake"]""", "'ads.networks' names 'fake' twice")]
    public void ABadListOfNetworksIsRefused(string networks, string problem)
    {
        Settings settings = Settings.Load(GameContent.ShippedSettings).With($$"""{ "ads": { "networks": {{networks}} } }""");

        Assert.StartsWith(problem, Assert.Throws<SettingsException>(() => GameContent.CheckSettings(settings)).Message);
    }
}
