/*
 * Records the merge input flag in one list, from the view's open and close events and again after
 * each call returns, so that the list's order proves the order of the steps.
 */
using BattleBoardSystem;
using UI;

namespace Throngway.Game.Tests;

/// <summary>When the coin-gift screen takes the board's input away and gives it back.</summary>
public sealed class GiftScreenInputTests
{
    [Fact]
    public void TheScreenOpensBeforeTheBoardsInputGoesOffAndClosesBeforeItComesBack()
    {
        using var campaign = new CampaignGame(level: 2);
        campaign.SkipToBoard();
        UIController screens = campaign.Screens;
        List<string> seen = [];
        // The handler reads the flag while the call is still running, which a check after the call
        // could not do.
        screens.coinGiftUI.ViewEvent.OnOpen.Add(_ => seen.Add($"opening, input {MergeController.Required.enableCheckMergeInput}"));
        screens.coinGiftUI.ViewEvent.OnClose.Add(_ => seen.Add($"closing, input {MergeController.Required.enableCheckMergeInput}"));

        screens.OpenCoinGiftUI();
        seen.Add($"opened, input {MergeController.Required.enableCheckMergeInput}");
        screens.CloseCoinGiftUI();
        seen.Add($"closed, input {MergeController.Required.enableCheckMergeInput}");

        // The flag changes only between an event and the return of its call.
        Assert.Equal(["opening, input True", "opened, input False", "closing, input False", "closed, input True"], seen);
    }
}
