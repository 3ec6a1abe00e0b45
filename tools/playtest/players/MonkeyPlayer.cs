using Throngway.Engine.UI;

namespace Throngway.Playtest;

/// <summary>Clicks and drags at random, in any stage and without waiting for anything.</summary>
internal sealed class MonkeyPlayer(Hand hand, Random random) : IPlayer
{
    private const float LongestPause = 0.4f;

    public void Act(Stage stage, float secondsInStage)
    {
        switch (random.Next(5))
        {
            case 0: hand.Click(AnyButton()); break;
            case 1: hand.Click(Anywhere()); break;
            case 2: hand.Drag(Anywhere(), Anywhere()); break;
            case 3: hand.Drag(AnyCell(stage), AnyCell(stage)); break;
            default: hand.Rest(random.NextSingle() * LongestPause); break;
        }
    }

    // An ad's Fail button is there to log an error, so pressing it would report a fault that is none.
    private static bool FailsAnAd(Vector2 at) => (Sight.Ad?.buttonFail ?? Sight.AppOpenAd?.buttonFailed)?.Area.ContainsScreenPoint(at) == true;

    private Vector2 Anywhere()
    {
        Vector2 at = new Vector2(random.NextSingle(), random.NextSingle()) * Application.ScreenSize;
        return FailsAnAd(at) ? Anywhere() : at;
    }

    private Vector2 AnyButton() => AnyOf(World.FindAll<Button>().Select(button => button.Area.ScreenCenter));

    private Vector2 AnyCell(Stage stage) =>
        stage is Stage.Board or Stage.MergeTutorial ? AnyOf(Sight.Level.Board.mergeCells.Select(Quartermaster.ScreenPointOf)) : Anywhere();

    private Vector2 AnyOf(IEnumerable<Vector2> spots) =>
        spots.Where(at => !FailsAnAd(at)).ToList() is { Count: > 0 } safe ? safe[random.Next(safe.Count)] : Anywhere();
}
