/*
 * Tests the screen at the end of a level: the plain reward, the swinging arrow that multiplies it
 * for an ad, and the ways on when an ad fails. Show opens the screen without a battle, then a test
 * presses "no thanks" or claim and waits for the next level. The base class supplies the campaign,
 * the waiting and the coins gained since the test began. SortingOf and Opacity work out whether a
 * message can really be seen.
 */
using DataSystem.Money;
using GameDataSystem.KeyCollectedData;
using Tavix.AdsSystem;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class LevelEndTests : RewardScreenTest
{
    private const int Reward = 300;

    private LevelWinUI Screen => campaign.Screens.LevelWinUI.Require<LevelWinUI>();

    [Fact]
    public void DecliningPaysOnceAndMovesOnInEveryShowing()
    {
        // Taken before the first showing, since the coin images fly off during the payment and
        // must be back in place after each one.
        Vector3 coinPlace = Screen.listCoinBonusImage[^1].LocalPosition;
        // Gained adds up over both showings, so the second expects 600: 300 for the win and 300
        // for the loss.
        foreach ((bool win, int gained) in ((bool, int)[])[(true, Reward), (false, 2 * Reward)])
        {
            Show(win);
            Assert.Equal($"{MoneyDI.Coin.Amount}", Screen.textCoin.Text);
            Assert.Equal((win, win, !win), (Screen.titleWhenWin.IsActive, Screen.lightVfx.IsActive, Screen.titleWhenLose.IsActive));
            Assert.False(Screen.buttonNoThanks.Interactable);
            Game.RunUntil(() => Screen.buttonNoThanks.Interactable);

            Game.Click(Screen.buttonNoThanks);
            // A second press and a claim after declining must add nothing to the payment.
            Game.Click(Screen.buttonNoThanks);
            Game.Click(Screen.buttonClaim);
            WaitForNextLevel();

            Assert.Equal(gained, Gained);
            Assert.Equal($"{Balance + gained}", Screen.textCoin.Text);
            Assert.True(Screen.viewAnim.IsClosed);
            Near.Equal(coinPlace, Screen.listCoinBonusImage[^1].LocalPosition);
        }
    }

    [Fact]
    public void TheArrowSwingsBetweenTheEndsAndOffersTheBonusBeneathIt()
    {
        Show();
        List<float> ends = [];
        for (int frame = 0; frame < 240; frame++)
        {
            Game.Step();
            float x = Screen.arrow.LocalPosition.X;
            Assert.InRange(x, Screen.listMilestones[0], Screen.listMilestones[^1]);
            // Exact equality works because the arrow stops on its end values. A frame spent twice
            // on one end would be listed twice and break the expected last, first, last.
            if (x == Screen.listMilestones[0] || x == Screen.listMilestones[^1]) ends.Add(x);

            Image lit = Assert.Single(Screen.listBonusHighlight, highlight => highlight.Object.IsActive);
            Assert.InRange(Screen.arrow.ScreenCenter.X, lit.Area.ScreenRect.Min.X, lit.Area.ScreenRect.Max.X);
            // The lit highlight's index picks the bonus: a bonus of 2 would offer 600 for the
            // reward of 300.
            Assert.Equal($"{Reward * Screen.listBonus[Screen.listBonusHighlight.IndexOf(lit)]}", Screen.textCoinAds.Text);
        }
        Assert.Equal([Screen.listMilestones[^1], Screen.listMilestones[0], Screen.listMilestones[^1]], ends.Take(3));
    }

    // The arrow's ends are content: a screen laid out without them must still pay and move on.
    [Fact]
    public void AScreenWithoutMilestonesLeavesTheArrowStillAndStillPays()
    {
        // Cleared before the screen opens, so the arrow has no ends from the start.
        Screen.listMilestones.Clear();
        Vector3 arrowPlace = Screen.arrow.LocalPosition;
        Show();
        Game.RunUntil(() => Screen.buttonNoThanks.Interactable);
        Assert.Equal(arrowPlace, Screen.arrow.LocalPosition);
        Assert.Empty(Game.TakeErrors());

        Game.Click(Screen.buttonNoThanks);
        WaitForNextLevel();
        Assert.Equal(Reward, Gained);
    }

    [Fact]
    public void AWatchedAdPaysWhatWasOfferedAndThreeKeysLeadToTheLuckyBox()
    {
        KeyCollectedDI.PlusKey(3);
        Show();
        WatchAd(Screen.buttonClaim, "Finish");
        // Read after the ad, when the arrow no longer changes the offer; the payment must equal
        // this text.
        decimal offered = decimal.Parse(Screen.textCoinAds.Text);
        Game.RunUntil(() => campaign.Screens.openBoxUI.IsOpened);

        Assert.True(offered > Reward);
        Assert.Equal(offered, Gained);
        Assert.Single(campaign.Events("reward_end_win"));
    }

    /// <summary>
    /// The ad fails either before the label has begun to fade in or just as it begins; both must
    /// end with a fully visible label.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAFailedAdNoThanksIsOfferedAndItsLabelFadesInWhenItsTimeComes(bool failsAsTheFadeBegins)
    {
        Show();
        Label label = NoThanksLabel;
        if (failsAsTheFadeBegins) Game.RunUntil(() => label.Color.A > 0);
        // A refused ad fails at once.
        AdsManager.Rewarded.listCondition.Add(new AdsCondition_Never());
        Game.Click(Screen.buttonClaim);
        Assert.Equal((true, true, false), (Screen.buttonNoThanks.Object.IsActive, Screen.buttonNoThanks.Interactable, Screen.buttonClaim.Interactable));
        // The button already works while its label is still invisible.
        if (!failsAsTheFadeBegins) Assert.Equal(0, label.Color.A);

        // The label keeps its own timing, and a fade that has begun is not cut off, so that the only way on is seen whole.
        Game.Run(Screen.timeShowNoThanksButton + 0.6);
        // Thirty frames in a row, so that a fade starting over or a button hidden again would be
        // caught.
        for (int frame = 0; frame < 30; frame++)
        {
            Assert.Equal((1, true, true), (label.Color.A, Screen.buttonNoThanks.Object.IsActive, Screen.buttonNoThanks.Interactable));
            Game.Step();
        }

        Game.Click(Screen.buttonNoThanks);
        WaitForNextLevel();
        Assert.Equal(Reward, Gained);
    }

    [Fact]
    public void AClaimBeforeAnyAdIsReadyIsToldAndLeavesNoThanksAsTheWayOn()
    {
        Show();
        // Makes sure that the claim comes before an ad has loaded, which is the case under test.
        Assert.False(AdsManager.Rewarded.IsAnyReady());
        Game.Click(Screen.buttonClaim);
        Game.Step(3);

        Label told = Assert.Single(World.FindAll<Label>(), shown => shown.Object.IsActive && shown.Text == World.FindAll<ToastWhenShowRewardAdsFailed>().Single().message);
        // Seen whole, over the screen: inside the window, in front of the screen's canvas, and soon opaque.
        Rect place = told.Area.ScreenRect;
        Assert.True(place.Size.Y > 0 && Vector2.GreaterThanOrEqualAll(place.Min, Vector2.Zero) && Vector2.LessThanOrEqualAll(place.Max, Game.Host.ScreenSize), $"{place}");
        Assert.True(SortingOf(told).CompareTo(SortingOf(Screen.textCoinEarned)) > 0, "the message is drawn behind the level-end screen");
        Game.RunUntil(() => Opacity(told) == 1, 1);
        // Without a ready ad there is nothing to load, so no overlay may cover the screen.
        Assert.DoesNotContain(World.FindAll<AdsOverlayView>(), view => view.Object.IsActive);
        Assert.Equal((true, false), (Screen.buttonNoThanks.Interactable, Screen.buttonClaim.Interactable));
        Game.Run(Screen.timeShowNoThanksButton + 0.6);
        Assert.Equal(1, NoThanksLabel.Color.A);

        Game.Click(Screen.buttonNoThanks);
        WaitForNextLevel();
        Assert.Equal(Reward, Gained);
    }

    [Fact]
    public void The_spinner_of_a_loading_ad_leaves_the_reward_in_sight()
    {
        Show();
        Game.RunUntil(AdsManager.Rewarded.IsAnyReady);
        Game.Click(Screen.buttonClaim);
        Game.Step(3);

        AnchoredRect spinner = Assert.Single(World.FindAll<AdsOverlayView>(), view => view.Object.IsActive).loadingIcon!.Object.Area;
        Rect reward = Screen.textCoinEarned.Area.ScreenRect, covered = spinner.ScreenRect;
        // Two rectangles overlap when the larger minimum does not pass the smaller maximum on
        // either axis. With 100 to 200 against 150 to 250, 150 is below 200, so they overlap on
        // that axis; touching edges count too.
        Assert.False(Vector2.LessThanOrEqualAll(Vector2.Max(reward.Min, covered.Min), Vector2.Min(reward.Max, covered.Max)), $"{covered} covers {reward}");
    }

    // The canvas that sorts a graphic is the nearest one that is sorted on its own.
    private static (int Layer, int Order) SortingOf(Component shown)
    {
        // A search from a canvas finds that canvas itself, so each turn steps to the parent first;
        // otherwise the loop would not end.
        Canvas canvas = shown.GetInParents<Canvas>()!;
        while (!canvas.OverrideSorting && !canvas.IsRoot) canvas = canvas.Transform.Parent!.Object.GetInParents<Canvas>()!;
        // Tuples compare the layer first: rank 1 with order 0 stands in front of rank 0 with order
        // 100.
        return (canvas.SortingLayer.Rank, canvas.SortingOrder);
    }

    private static float Opacity(Label label)
    {
        float alpha = label.Color.A;
        // Each enabled group on the way to the root multiplies the alpha, so two groups at 0.5
        // leave an opaque label at 0.25.
        for (Transform? node = label.Transform; node is not null; node = node.Parent)
            if (node.Object.Get<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>
    /// Includes inactive children, so the label can be read while its button is still hidden.
    /// </summary>
    private Label NoThanksLabel => Screen.buttonNoThanks.GetInChildren<Label>(includeInactive: true)!;

    private void Show(bool win = true)
    {
        campaign.Screens.OnLevelFinished(win, Reward);
        // Long enough for the screen to begin, yet short enough that "no thanks" cannot be
        // pressed.
        Game.Run(0.25);
    }
}
