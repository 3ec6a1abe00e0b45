using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Playtest;

/// <summary>Presses only what it must to go on. It never steers or merges, and buys only where the tutorial insists.</summary>
internal sealed class IdlePlayer(Hand hand) : IPlayer
{
    /// <summary>Time to take in a new screen.</summary>
    public const float ReactionSeconds = 0.9f;

    /// <summary>Open road, as shares of the screen.</summary>
    public static readonly Vector2 TapSpot = new(0.5f, 0.45f);

    public void Act(Stage stage, float secondsInStage)
    {
        if (secondsInStage < ReactionSeconds) return;
        if (stage == Stage.Waiting) hand.Click(TapSpot * Application.ScreenSize);
        else hand.TryClick(WayOn(stage));
    }

    private static Button? WayOn(Stage stage) => stage switch
    {
        Stage.BuyTutorial => Sight.Level.tutorialBuyMelee.buttonBuyFake,
        Stage.Board or Stage.MergeTutorial => Sight.Hud.buttonFight,
        Stage.Victory or Stage.Defeat => Sight.LevelEnd.buttonNoThanks,
        Stage.Failed => Sight.Screens.levelFailedUI.Require<LevelFailedUI>().buttonRetry,
        Stage.Spin => Sight.Spin.buttonClose,
        Stage.Gift => Sight.Gift.buttonClose,
        Stage.LuckyBox when Sight.LuckyBox.buttonAccept.IsActiveAndEnabled => Sight.LuckyBox.buttonAccept,
        Stage.LuckyBox => Sight.LuckyBox.listBox.Select(box => box.buttonBox).FirstOrDefault(Sight.CanPress),
        Stage.Library => CloseButtonOf(Sight.Screens.libraryUI),
        Stage.NewFighter => CloseButtonOf(Sight.Screens.newCharacterPopup),
        Stage.Ad => Sight.Ad?.buttonFinish ?? Sight.AppOpenAd?.buttonSuccess,
        _ => null,
    };

    // The scene wires these buttons to the screen hub, so no field names them. Tabs aside, each is its screen's only one.
    private static Button? CloseButtonOf(ViewAnim screen) =>
        screen.GetAllInChildren<Button>().Except(screen.GetAllInChildren<TabButton>().Select(tab => tab.button)).FirstOrDefault();
}
