/*
 * Follows the card that covers the game during a full-screen ad, from the show through the close
 * button to its removal. ShowLoaded subscribes to the library's callbacks, loads a unit and shows
 * it, and each test then steps the game and compares the card with the order of events in seen.
 */
using Throngway.Services.Ads;
using Throngway.Services.Mediation;

namespace OrvaneSDK.Tests;

/// <summary>The full-screen ads of the mediation stand-in, as the player sees and closes them.</summary>
public sealed class StandInScreenTests : AdsTest
{
    private readonly List<string> seen = [];

    /// <summary>
    /// SingleOrDefault throws if two cards exist at once, so each read also checks that there is no
    /// second one.
    /// </summary>
    private StandInScreen? Card => World.FindAll<StandInScreen>().SingleOrDefault();

    private void ShowLoaded(MediationFormat format)
    {
        MediationCallbacks callbacks = Mediation.Callbacks(format);
        callbacks.Displayed += (_, _) => Seen("displayed");
        callbacks.ReceivedReward += (_, _, _) => Seen("reward");
        callbacks.Hidden += (_, _) => Seen("hidden");
        Mediation.Load(format, "unit");
        Game.RunUntil(() => Mediation.IsReady(format, "unit"));
        Mediation.Show(format, "unit");
    }

    private void Seen(string what)
    {
        // Callbacks may arrive on another thread than the test's, and a List does not allow
        // concurrent writes.
        lock (seen) seen.Add(what);
    }

    [Fact]
    public void AnInterstitialCoversTheGameFromItsShowAndThePlayerMayCloseItOnceItIsOpen()
    {
        ShowLoaded(MediationFormat.Interstitial);
        Game.Step();
        Assert.NotNull(Card);
        // The card is up before the ad counts as displayed, and until then it offers no way out.
        Assert.Null(Card.CloseButton);

        Game.RunUntil(() => seen.Contains("displayed"));
        Game.Step();
        Game.Click(Card!.CloseButton!);
        Game.Step();
        Assert.Equal(["displayed", "hidden"], seen);
        Assert.Null(Card);

        // The close that the ad would have made by itself is not heard again.
        Game.Run(Mediation.ShowSeconds + 0.5);
        Assert.Equal(["displayed", "hidden"], seen);
    }

    [Fact]
    public void ARewardedAdCountsDownToItsRewardBeforeItCanBeClosedAndClosesByItselfAfterwards()
    {
        ShowLoaded(MediationFormat.Rewarded);
        Game.RunUntil(() => seen.Contains("displayed"));
        // Halfway through, the reward is still to come, so there must be no close button.
        Game.Run(Mediation.ShowSeconds / 2);
        Assert.Null(Card!.CloseButton);

        Game.RunUntil(() => seen.Contains("reward"));
        Game.Step();
        Assert.NotNull(Card!.CloseButton);
        Game.RunUntil(() => seen.Contains("hidden"), Mediation.ShowSeconds + 1);
        Game.Step();
        Assert.Equal(["displayed", "reward", "hidden"], seen);
        Assert.Null(Card);
    }

    [Fact]
    public void AShowThatFailsTakesItsCardAway()
    {
        Mediation.Load(MediationFormat.Interstitial, "unit");
        Game.RunUntil(() => Mediation.IsReady(MediationFormat.Interstitial, "unit"));
        // Set after the load, so that only the show fails.
        Mediation.Mode = Throngway.Services.StandInMode.Fail;
        Mediation.Show(MediationFormat.Interstitial, "unit");
        Game.Step();
        Assert.NotNull(Card);
        Game.Run(Mediation.OpenSeconds + 0.2);
        Assert.Null(Card);
    }
}
