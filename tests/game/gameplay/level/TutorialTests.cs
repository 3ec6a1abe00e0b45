/*
 * Plays the buying and merging lessons of a new campaign through clicks and drags, and checks what
 * they allow, show, pay and log. The tests bring a campaign to the merge board, by running the
 * level or by skipping to it, and then let FollowBuyLesson make the purchase, after which the
 * merge lesson can begin. The layout tests change the window size while a lesson is open, so that
 * its position must follow. Logged steps are read back through Actions in the order sent.
 */
using Game;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;

namespace Throngway.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerWhoOnlyFollowsTheLessonsWinsTheFirstLevel()
    {
        using var campaign = new CampaignGame();
        TestGame game = campaign.Game;
        campaign.RunToBoard();
        // Counted before any input, so that a purchase shows as one cell fewer.
        int freeCells = campaign.Board.GetListEmptyCell().Count;

        // Nothing but the purchase is possible.
        game.Click(campaign.Hud.buttonFight);
        campaign.DragCell(0, 1);
        // Still in Merge with the same number of free cells: neither the fight button nor the drag
        // had an effect.
        Assert.Equal((GameState.Merge, freeCells), (campaign.Level.gameState, campaign.Board.GetListEmptyCell().Count));
        campaign.FollowBuyLesson();
        Assert.Equal(freeCells - 1, campaign.Board.GetListEmptyCell().Count);

        // The hand shows a drag that works.
        Transform hand = campaign.Level.tutorialGuideMerge.pointer;
        // The hand is moving, so its position now serves as the start of the drag, and its
        // position 0.9 seconds later as the end.
        Vector2 from = TestGame.CenterOf(hand);
        game.Run(0.9);
        game.Drag(from, TestGame.CenterOf(hand));
        Assert.Equal(1, campaign.Board.GetCell(1)!.characterLevel);
        // Six entries, three for each lesson; the merge lesson starts only after the buy lesson
        // has finished.
        Assert.Equal(["start", "click_button_buy_melee", "finish", "start", "merge_character", "finish"], Actions(campaign));

        // The merge makes a new kind of fighter, whose popup has to open and be closed again
        // before the fight.
        game.RunUntil(() => campaign.Screens.newCharacterPopup.IsOpened);
        game.Click(campaign.NewFighterButton);
        game.RunUntil(() => campaign.Screens.newCharacterPopup.IsClosed);
        campaign.Fight();
        Assert.Equal(2, LevelDI.GetCurrentLevel());
    }

    /// <summary>
    /// Coins are raised to 1000 but never lowered: 300 becomes 1000, while 5000 stays.
    /// </summary>
    [Theory]
    [InlineData(300, 1000)]
    [InlineData(5000, 5000)]
    public void TheBuyLessonTopsUpTheCoinsAndALoneFighterGetsNoMergeLesson(int held, int toppedUp)
    {
        using var campaign = new CampaignGame();
        // Set before the board is reached, because the top-up has happened by the time SkipToBoard
        // returns.
        MoneyDI.Coin.SetAmount(held, "test", "test");
        campaign.SkipToBoard(1);
        Assert.Equal(toppedUp, MoneyDI.Coin.Amount);

        // The purchase takes the first cell, which leaves the second empty.
        campaign.Board.GetCell(0)!.SetCellInfo(CellInfo.Empty, false);
        campaign.FollowBuyLesson();

        // The fighter costs 100 coins, taken from the topped-up amount: 1000 leaves 900.
        Assert.Equal(toppedUp - 100, MoneyDI.Coin.Amount);
        Assert.Equal(["start", "click_button_buy_melee", "finish"], Actions(campaign));
    }

    [Theory]
    [InlineData(540, 960, 360, 640)]
    [InlineData(1280, 720, 1080, 1920)]
    [InlineData(1080, 1920, 1280, 720)]
    public void TheBuyLessonsStandInLiesOverTheBuyButtonAtEveryWindowSize(int width, int height, int laterWidth, int laterHeight)
    {
        using var campaign = new CampaignGame();
        campaign.Game.Host.ScreenSize = new Vector2(width, height);
        campaign.SkipToBoard(2);
        Tutorial_Guide_BuyMelee lesson = campaign.Level.tutorialBuyMelee;
        campaign.Game.RunUntil(() => lesson.buttonBuyFake.IsActiveAndEnabled);

        // The first size is the one the lesson opened in; the second resizes the window under the
        // open lesson.
        foreach (Vector2 size in (Vector2[])[new(width, height), new(laterWidth, laterHeight)])
        {
            campaign.Game.Host.ScreenSize = size;
            campaign.Game.Run(0.5);
            // Comparing four corners catches a wrong size as well as a wrong place, within 1
            // pixel.
            for (int corner = 0; corner < 4; corner++)
                Near.Equal(lesson.buttonBuyReal.Area.WorldCorner(corner).XY, lesson.buttonBuyFake.Area.WorldCorner(corner).XY, 1);
        }
    }

    [Theory]
    [InlineData(540, 960, 360, 640)]
    [InlineData(1280, 720, 1080, 1920)]
    public void TheMergeLessonsHandDragsFromTheFirstFighterToTheSecondAtEveryWindowSize(
        int width, int height, int laterWidth, int laterHeight)
    {
        using var campaign = new CampaignGame();
        campaign.Game.Host.ScreenSize = new Vector2(width, height);
        campaign.SkipToBoard(2);
        campaign.FollowBuyLesson();
        Transform hand = campaign.Level.tutorialGuideMerge.pointer;

        foreach (Vector2 size in (Vector2[])[new(width, height), new(laterWidth, laterHeight)])
        {
            campaign.Game.Host.ScreenSize = size;
            campaign.Game.Run(0.5);
            // Projected anew for each window size, since the same fighter lands on other pixels
            // after a resize.
            Vector2[] ends = [.. Enumerable.Range(0, 2).Select(id => CampaignGame.ScreenPointOf(
                campaign.Board.GetCell(id)!.GetCurrentActiveCharacter()!.Transform.Position))];
            float[] nearest = [float.MaxValue, float.MaxValue];
            // Sampling at every step for 1.2 seconds keeps the closest approach to each fighter,
            // so the hand need not be caught at an end of its path at a chosen moment.
            for (double until = campaign.Game.Host.RealTime + 1.2; campaign.Game.Host.RealTime < until; campaign.Game.Step())
                for (int end = 0; end < 2; end++)
                    nearest[end] = MathF.Min(nearest[end], Vector2.Distance(TestGame.CenterOf(hand), ends[end]));
            Assert.All(nearest, distance => Assert.True(distance < 2, $"{distance} px off at {size}"));
        }
    }

    [Fact]
    public void FightingEndsTheMergeLesson()
    {
        using var campaign = new CampaignGame();
        campaign.SkipToBoard(2);
        campaign.FollowBuyLesson();
        // Held from before the click, so that the same object can be watched as it turns inactive.
        SceneObject lesson = campaign.Level.tutorialGuideMerge.canvas.Object;
        Assert.True(lesson.IsActive);

        campaign.Game.Click(campaign.Hud.buttonFight);

        campaign.Game.RunUntil(() => !lesson.IsActive, 0.1);
    }

    private static IEnumerable<string?> Actions(CampaignGame campaign) =>
        campaign.Events("tut_action").Select(sent => (string?)sent["action_name"]);
}
