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
        Vector3 coinPlace = Screen.listCoinBonusImage[^1].LocalPosition;
        foreach ((bool win, int gained) in ((bool, int)[])[(true, Reward), (false, 2 * Reward)])
        {
            Show(win);
            Assert.Equal($"{MoneyDI.Coin.Amount}", Screen.textCoin.Text);
            Assert.Equal((win, win, !win), (Screen.titleWhenWin.IsActive, Screen.lightVfx.IsActive, Screen.titleWhenLose.IsActive));
            Assert.False(Screen.buttonNoThanks.Interactable);
            Game.RunUntil(() => Screen.buttonNoThanks.Interactable);

            Game.Click(Screen.buttonNoThanks);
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
            if (x == Screen.listMilestones[0] || x == Screen.listMilestones[^1]) ends.Add(x);

            Image lit = Assert.Single(Screen.listBonusHighlight, highlight => highlight.Object.IsActive);
            Assert.InRange(Screen.arrow.ScreenCenter.X, lit.Area.ScreenRect.Min.X, lit.Area.ScreenRect.Max.X);
            Assert.Equal($"{Reward * Screen.listBonus[Screen.listBonusHighlight.IndexOf(lit)]}", Screen.textCoinAds.Text);
        }
        Assert.Equal([Screen.listMilestones[^1], Screen.listMilestones[0], Screen.listMilestones[^1]], ends.Take(3));
    }

    // The arrow's ends are content: a screen laid out without them must still pay and move on.
    [Fact]
    public void AScreenWithoutMilestonesLeavesTheArrowStillAndStillPays()
    {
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
        decimal offered = decimal.Parse(Screen.textCoinAds.Text);
        Game.RunUntil(() => campaign.Screens.openBoxUI.IsOpened);

        Assert.True(offered > Reward);
        Assert.Equal(offered, Gained);
        Assert.Single(campaign.Events("reward_end_win"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AfterAFailedAdNoThanksIsFullyVisibleAndPaysThePlainReward(int framesBeforeFailing)
    {
        Show();
        Game.Step(framesBeforeFailing);
        // A refused ad fails at once: before the label's fade begins, or in the middle of it.
        AdsManager.Rewarded.listCondition.Add(new AdsCondition_Never());
        Game.Click(Screen.buttonClaim);
        Label label = Screen.buttonNoThanks.GetInChildren<Label>()!;
        for (int frame = 0; frame < 90; frame++)
        {
            Assert.Equal((1, true, false), (label.Color.A, Screen.buttonNoThanks.Interactable, Screen.buttonClaim.Interactable));
            Game.Step();
        }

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
        Assert.False(Vector2.LessThanOrEqualAll(Vector2.Max(reward.Min, covered.Min), Vector2.Min(reward.Max, covered.Max)), $"{covered} covers {reward}");
    }

    private void Show(bool win = true)
    {
        campaign.Screens.OnLevelFinished(win, Reward);
        Game.Run(0.25);
    }
}
