using CharacterSystem;
using CollectSystem;
using PlayerSystem;
using Throngway.Engine.Splines;

namespace Throngway.Playtest;

/// <summary>
/// A first-time player. On the road it knows only what its <see cref="Eye"/> shows, and that a moment late; it steers by
/// the pointer, not quite where it means to; it takes the gate whose label promises the larger crowd. On the board it merges
/// the twins that it sees and buys what it can afford. It never watches an ad. For the rest it goes on as the idle one does.
/// </summary>
internal sealed class NewcomerPlayer(Hand hand, Random random) : IPlayer
{
    /// <summary>From a thing coming into view to the hand answering it.</summary>
    public const float ReactionSeconds = 0.3f;

    /// <summary>The most, in units either way, by which the crowd ends up beside where it was steered.</summary>
    public const float SteeringError = 1;

    public const bool WatchesAds = false;

    /// <summary>A stranger looks at what comes next more than at what comes later, with this fall-off in units.</summary>
    private const float AttentionUnits = 18;

    // In members. Something that harms costs those it touches; a gate is worth the crowd that its label promises.
    private const float PickupWorth = 1.5f, EnemyCost = 0.5f, PadWorth = 1;

    /// <summary>A calm hand: what a move across the road costs, in members a unit, and the span of the aims weighed.</summary>
    private const float MoveCost = 0.05f, AimStep = 0.25f, MemberRadius = 0.35f;

    /// <summary>Below this change the hand keeps its aim, and its error with it.</summary>
    private const float NewAim = 0.5f;

    private const int FramesBetweenLooks = 4;

    /// <summary>What is this near the front is reached before the hand could take the crowd round it.</summary>
    private const float BesideUnits = 3;

    private readonly IdlePlayer routine = new(hand);
    private readonly Quartermaster quartermaster = new(hand, sells: false);
    private readonly Eye eye = new();
    private readonly Queue<(float Time, IReadOnlyList<Sighting> Seen)> memory = new();
    private IReadOnlyList<Sighting> noticed = [];
    private float aim, error;

    public void Act(Stage stage, float secondsInStage)
    {
        if (stage == Stage.Running)
        {
            Steer();
            return;
        }
        memory.Clear();
        noticed = [];
        hand.Release();
        if (secondsInStage < IdlePlayer.ReactionSeconds) return;
        bool building = stage is Stage.Board or Stage.MergeTutorial && quartermaster.Improve(_ => WatchesAds);
        if (!building) routine.Act(stage, secondsInStage);
    }

    private void Steer()
    {
        PlayerMoveHorizontal steering = Sight.Steering;
        if (Clock.FrameCount % FramesBetweenLooks == 0 && Sight.Level.currentMap is { } road)
        {
            memory.Enqueue((Clock.UnscaledTime, eye.Look(road)));
            while (memory.Count > 0 && Clock.UnscaledTime - memory.Peek().Time >= ReactionSeconds) noticed = memory.Dequeue().Seen;
            float best = BestOffset(steering);
            if (MathF.Abs(best - aim) > NewAim) (aim, error) = (best, (random.NextSingle() * 2 - 1) * SteeringError);
        }
        Swipe.Toward(hand, steering, aim + error);
    }

    private float BestOffset(PlayerMoveHorizontal steering)
    {
        SplineFollower follower = steering.splineFollower;
        CharacterManager crowd = steering.characterManager;
        if (follower.Spline is not { } spline || crowd.listCharacter.Count == 0) return aim;
        SplineSample here = spline.Evaluate(follower.Percent);
        Vector3 sideways = here.Rotation * Vector3.UnitX;
        float[] members = [.. crowd.listCharacter.Select(member => Vector3.Dot(member.Transform.Position - here.Position, sideways) - follower.LateralOffset)];
        float front = crowd.listCharacter.Max(member => Vector3.Dot(member.Transform.Position - here.Position, here.Forward));
        float rear = crowd.listCharacter.Min(member => Vector3.Dot(member.Transform.Position - here.Position, here.Forward));
        float left = -steering.maxXOffsetLeft - crowd.GetFurthestCharacterOffsetXLeft();
        float right = steering.maxXOffsetRight - crowd.GetFurthestCharacterOffsetXRight();

        List<(Sighting Seen, float From, float To, float Weight, bool Beside)> ahead = [];
        foreach (Sighting seen in noticed)
        {
            (float from, float to, float near, float far) = Across(seen, here, sideways);
            if (far < rear - 1) continue;
            float weight = MathF.Exp(-MathF.Max(0, near - front) / AttentionUnits);
            ahead.Add((seen, from - MemberRadius, to + MemberRadius, weight, near < front + BesideUnits));
        }
        bool holeAhead = ahead.Exists(thing => thing.Seen.Thing is EnableFallingTriggerable);

        // What already runs beside the crowd is met on the way to any aim, so the worst of it along the way counts.
        int lanes = (int)MathF.Floor(MathF.Max(0, right - left) / AimStep) + 1;
        float[] there = new float[lanes], onTheWay = new float[lanes];
        for (int lane = 0; lane < lanes; lane++)
        {
            float x = left + lane * AimStep;
            there[lane] = -MoveCost * MathF.Abs(x - aim) - MoveCost / 10 * MathF.Abs(x);
            foreach ((Sighting seen, float from, float to, float weight, bool beside) in ahead)
            {
                int touching = members.Count(member => member + x >= from && member + x <= to);
                if (touching == 0) continue;
                float worth = weight * Worth(seen, touching, members.Length, holeAhead);
                if (beside) onTheWay[lane] += MathF.Min(0, worth);
                else there[lane] += worth;
            }
        }
        int now = Math.Clamp((int)MathF.Round((follower.LateralOffset - left) / AimStep), 0, lanes - 1);
        (float best, float bestScore) = (aim, float.NegativeInfinity);
        for (int lane = 0; lane < lanes; lane++)
        {
            float worst = 0;
            for (int passed = Math.Min(now, lane); passed <= Math.Max(now, lane); passed++) worst = MathF.Min(worst, onTheWay[passed]);
            if (there[lane] + worst > bestScore) (best, bestScore) = (left + lane * AimStep, there[lane] + worst);
        }
        return best;
    }

    /// <summary>What meeting a thing with that many members would bring, in members.</summary>
    private static float Worth(Sighting seen, int touching, int crowd, bool holeAhead) => seen.Thing switch
    {
        ItemDoorRedBlue when GateLabel.Promise(seen.Label, crowd) is { } promised => (promised - crowd) * touching / (float)crowd,
        AllyTriggerable or KeyTriggerable => PickupWorth,
        JumpBooster => holeAhead ? PadWorth * touching : 0,
        OneTimeDestroyEnemy => -EnemyCost * touching,
        DestructiveTriggerable or OneTimeDestructiveTriggerable or EnableFallingTriggerable => -touching,
        _ => 0,
    };

    /// <summary>Where a thing lies across the road and how far along it, from the crowd.</summary>
    private static (float From, float To, float Near, float Far) Across(Sighting seen, SplineSample here, Vector3 sideways)
    {
        (float from, float to, float near, float far) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3((corner & 1) == 0 ? seen.Min.X : seen.Max.X, seen.Min.Y, (corner & 4) == 0 ? seen.Min.Z : seen.Max.Z);
            (float across, float along) = (Vector3.Dot(at - here.Position, sideways), Vector3.Dot(at - here.Position, here.Forward));
            (from, to, near, far) = (MathF.Min(from, across), MathF.Max(to, across), MathF.Min(near, along), MathF.Max(far, along));
        }
        return (from, to, near, far);
    }
}
