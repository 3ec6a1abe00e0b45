using GameDataSystem.LuckSpin;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Playtest;

/// <summary>
/// Plays to win: it steers, builds its army and takes each offer once, and after a lost battle it lines its army up anew. For the
/// rest it goes on as the idle one does.
/// </summary>
internal sealed class SkilledPlayer(Hand hand) : IPlayer
{
    /// <summary>Long enough for the first obstacles to show their rhythm.</summary>
    private const float StudySeconds = 3;

    /// <summary>
    /// On a full board with a large stock its rules can sell and rebuild in circles, so that after this long it fights with
    /// the army it has.
    /// </summary>
    private const float BuildingSeconds = 90;

    private readonly IdlePlayer routine = new(hand);
    private readonly Quartermaster quartermaster = new(hand);
    private readonly Driver driver = new(hand);

    /// <summary>The offers taken since the last run began.</summary>
    private readonly HashSet<Button> taken = [];

    private bool hasBrowsed;

    /// <summary>Set by a lost battle, until the next board's line-up is done.</summary>
    private bool mustLineUp;

    public void Act(Stage stage, float secondsInStage)
    {
        if (stage == Stage.Running)
        {
            taken.Clear();
            driver.Steer();
            return;
        }
        hand.Release();
        if (stage == Stage.Defeat) mustLineUp = true;
        if (stage == Stage.Waiting) driver.Study();
        if (secondsInStage >= IdlePlayer.ReactionSeconds && !DoBetter(stage, secondsInStage)) routine.Act(stage, secondsInStage);
    }

    /// <summary>False when there is nothing to do but go on.</summary>
    private bool DoBetter(Stage stage, float secondsInStage) => stage switch
    {
        Stage.Waiting => OpenSpin() || OpenLibrary() || secondsInStage < StudySeconds,
        Stage.Spin => Take(Sight.Spin.buttonFreeSpin) || Take(Sight.Spin.buttonSpinAds),
        Stage.Library => Sight.Screens.libraryUI.Require<AllCharacterUI>().listTabButton.Skip(1).Any(tab => Take(tab.button)),
        Stage.MergeTutorial => quartermaster.Improve(Take),
        Stage.Board => secondsInStage < BuildingSeconds && (LineUp() || quartermaster.Improve(Take)),
        Stage.Gift => Take(Sight.Gift.buttonWatchAds),
        Stage.Victory or Stage.Defeat => ClaimBonus(Sight.LevelEnd),
        Stage.LuckyBox => OpenBox(Sight.LuckyBox),
        _ => false,
    };

    // A player who has lost a battle looks at how the army stood before building on.
    private bool LineUp() => mustLineUp && (mustLineUp = quartermaster.LineUp());

    private bool Take(Button offer)
    {
        if (taken.Contains(offer) || !hand.TryClick(offer)) return false;
        taken.Add(offer);
        // What the offer opens may take a moment to cover the screen.
        hand.Rest(IdlePlayer.ReactionSeconds / 2);
        return true;
    }

    // The wheel is worth a visit when it has a free spin.
    private bool OpenSpin() =>
        (Clock.Now.DateTime - LuckySpinDI.LastTimeFreeSpin).TotalMinutes >= LuckySpinDI.MinutesPerFreeSpin && Take(Sight.Hud.buttonSpin);

    private bool OpenLibrary()
    {
        if (hasBrowsed) return false;
        Button? library = Sight.Hud.groupUIWaitPlay.GetAllInChildren<Button>().Find(button => button != Sight.Hud.buttonSpin);
        return hasBrowsed = hand.TryClick(library);
    }

    private bool ClaimBonus(LevelWinUI screen)
    {
        if (taken.Contains(screen.buttonClaim)) return false;
        if (screen.currentBonus == screen.listBonus.Max()) Take(screen.buttonClaim);
        return true;
    }

    private bool OpenBox(LuckyBoxUIManager screen) =>
        screen.CheckCanOpen() ? screen.listBox.Any(box => Take(box.buttonBox)) : Take(screen.buttonMoreKey);
}
