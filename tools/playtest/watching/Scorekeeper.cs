/*
 * Keeps the record of one try at a level. Watch, called with the stage of the moment, opens the
 * record on the road and fills in the crowd's peak and the battle's start, while the events that
 * Listen subscribes to note the arrivals and close it. Finish moves the record from running to
 * finished, and TakeFinished hands it out. Without Listen no attempt ends.
 */
using BattleBoardSystem;
using DataSystem.Money;
using GameDataSystem;
using LevelSystem;
using Tavix.RxSystem;
using Throngway.Content.Road.Things;

namespace Throngway.Playtest;

/// <summary>Follows the attempt under way, from the game's own events.</summary>
internal sealed class Scorekeeper(bool watchesHazards)
{
    /// <summary>The road's first saw or spikes, and its first sliding block.</summary>
    private readonly HazardWatch[] hazards = watchesHazards
        ? [new(nameof(Saw), nameof(Spikes)), new(nameof(SlidingBlock))]
        : [];
    private Attempt? running, finished;
    private float startTime, battleStart;

    public void Listen()
    {
        GlobalStream.Player.onCharacterRoadCompleted.Subscribe(_ => running = running is null ? null : running with { Arrived = CrowdSize });
        GlobalStream.Player.onPlayerDead.Subscribe(() =>
        {
            // Once a crowd has arrived, Arrived is above 0 and a death no longer ends the attempt
            // here: the result then comes from the level's completion.
            if (running is { Arrived: 0 }) Finish(Attempt.Died);
        });
        GlobalStream.Player.onPlayerCompleteLevel.Subscribe((LevelCompleteInfo info) => Finish(info.win ? Attempt.Won : Attempt.Lost));
    }

    public void Watch(Stage stage)
    {
        if (stage == Stage.Fight && running is { TopFighter: 0 })
            (running, battleStart) = (running with { TopFighter = TopBadge }, Clock.UnscaledTime);
        if (stage != Stage.Running) return;
        foreach (HazardWatch watch in hazards) watch.Watch();
        if (running is null) (running, startTime) = (new Attempt(LevelDI.GetCurrentLevel(), "", 0, 0, 0, 0), Clock.UnscaledTime);
        if (CrowdSize > running.PeakCrowd) running = running with { PeakCrowd = CrowdSize };
    }

    /// <summary>Hands over the attempt that ended last, once.</summary>
    public Attempt? TakeFinished()
    {
        // The coins are read here and not in Finish, so that rewards paid between the end and this
        // call are counted.
        Attempt? attempt = finished is null ? null : finished with { Coins = decimal.Truncate(MoneyDI.Coin.Amount) };
        finished = null;
        return attempt;
    }

    private static int CrowdSize => Sight.Steering.characterManager.CharacterNumber;

    private static int TopBadge
    {
        get
        {
            int top = 0;
            // Adding 1 leaves 0 free to mean a board without fighters: a best characterLevel of 3
            // gives 4.
            foreach (MergeCellManager cell in Sight.Level.Board.mergeCells)
                if (!cell.IsEmpty) top = Math.Max(top, cell.characterLevel + 1);
            return top;
        }
    }

    private HazardTouch[] Touches()
    {
        var touches = new List<HazardTouch>();
        foreach (HazardWatch watch in hazards)
            if (watch.Touch is { } touch) touches.Add(touch);
        return [.. touches];
    }

    private void Finish(string result)
    {
        if (running is null) return;
        // Without a battle TopFighter is still 0 and battleStart may date from an earlier attempt,
        // so the length is given as 0.
        double battle = running.TopFighter > 0 ? Math.Round(Clock.UnscaledTime - battleStart, 1) : 0;
        (finished, running) = (running with
        {
            Result = result,
            Seconds = Math.Round(Clock.UnscaledTime - startTime, 1),
            BattleSeconds = battle,
            FirstHazards = watchesHazards ? Touches() : null,
        }, null);
    }
}
