/*
 * Plans over the landmarks' forecasts, from a crowd, lanes and view that the constructor fixes for
 * one moment. NextOffset puts the present outlook in the lane nearest to the follower and calls
 * Advance once a tick. Advance asks TouchesAt what each lane would meet, lets Outlook.Meet play it
 * out, and keeps the best arrival. The lane held early on by the best final outlook becomes the
 * answer. The survey must have observed at least one frame before a planner is built.
 */
using CharacterSystem;
using CollectSystem;
using PlayerSystem;
using Throngway.Engine.Splines;

namespace Throngway.Playtest;

/// <summary>
/// Finds the best way through the next seconds of road. The road is cut into lanes and time into ticks, and each tick keeps
/// only the best outlook that reaches each lane.
/// </summary>
internal sealed class RoutePlanner
{
    /// <summary>
    /// The plan spans 36 * 4 = 144 frames, and the lane steered for is the one held after 2 ticks,
    /// or 8 frames.
    /// </summary>
    private const int Ticks = 36, FramesPerTick = 4, SteeringLead = 2;
    private const float LaneWidth = 0.3f;
    private const int MostLanesATick = 2;
    /// <summary>
    /// The width of a ulong, which limits both the sampled members and the landmarks in view.
    /// </summary>
    private const int MaskBits = 64;
    private const float LongestJumpSeconds = 1.3f;

    // A member's radius: with room for error at what harms, and less at what must be hit.
    private const float WaryRadius = 0.5f, SureRadius = 0.1f;

    // In members, a tick. They settle ties: live longer, move calmly and soon, and keep to the middle.
    private const float SurvivalWorth = 0.002f, MoveCost = 0.004f, DelayCost = 0.0002f, OffCentreCost = 0.0004f;

    private readonly RoadSurvey road;
    private readonly SplineFollower follower;
    /// <summary>
    /// The size counts all free members, though only a sample of them is traced; Meet scales it by
    /// the share of the sample that is lost.
    /// </summary>
    private readonly float crowdSize, tickSeconds = FramesPerTick * Clock.DeltaTime;
    private readonly List<Character> members;
    private readonly List<Landmark> inView;
    private readonly float[] lanes;

    public RoutePlanner(RoadSurvey road, PlayerMoveHorizontal steering)
    {
        (this.road, follower) = (road, steering.splineFollower);
        CharacterManager crowd = steering.characterManager;
        // Sorted front to back, so that the lowest set bit of a mask is its frontmost member.
        // TouchesAt relies on this for its order.
        List<Character> free = [.. crowd.listCharacter.Where(m => !m.isHavingEnemy).OrderByDescending(m => m.Transform.LocalPosition.Z)];
        // Keeps the sample within 64 bits: 63 members give a stride of 1 and are all kept, while
        // 100 give 2 and leave 50.
        int stride = free.Count / MaskBits + 1;
        (crowdSize, members) = (free.Count, [.. free.Where((_, index) => index % stride == 0)]);

        float left = -steering.maxXOffsetLeft - crowd.GetFurthestCharacterOffsetXLeft();
        float span = MathF.Max(0, steering.maxXOffsetRight - crowd.GetFurthestCharacterOffsetXRight() - left);
        // Rounded up, so lanes are never wider apart than LaneWidth: a span of 1 gives 4 gaps of
        // 0.25. At least one gap avoids a division by zero when there is no room to move.
        int gaps = Math.Max(1, (int)MathF.Ceiling(span / LaneWidth));
        lanes = [.. Enumerable.Range(0, gaps + 1).Select(lane => left + span * lane / gaps)];

        float rear = free.Count > 0 ? free[^1].Transform.Position.Z : 0, front = free.Count > 0 ? free[0].Transform.Position.Z : 0;
        float horizon = front + follower.Speed * tickSeconds * Ticks;
        // Each landmark's index in this list is its bit in Outlook.Used, so the list must not
        // change during a plan.
        inView = [.. road.Landmarks.Where(mark => !mark.IsSpent && IsBetween(mark.Now, rear, horizon)).Take(MaskBits)];
    }

    /// <summary>The sideways offset to steer for now.</summary>
    public float NextOffset()
    {
        // Present needs at least one member: a shift by 64 counts as a shift by 0 and would mark
        // all 64 bits alive.
        if (members.Count == 0) return follower.LateralOffset;
        var outlooks = new Outlook?[lanes.Length];
        outlooks[Array.IndexOf(lanes, lanes.MinBy(lane => MathF.Abs(lane - follower.LateralOffset)))] = Present();
        for (int tick = 1; tick <= Ticks; tick++) outlooks = Advance(outlooks, tick);
        // Lanes not reached yet hold null, which MaxBy passes over. Staying in lane is always
        // allowed, so at least one outlook is left.
        return lanes[outlooks.MaxBy(outlook => outlook?.Score)!.Value.EarlyLane];
    }

    // A moving thing may come a few units from where it is.
    private static bool IsBetween(Volume volume, float rear, float horizon) =>
        volume.Center.Z + volume.Reach.Z > rear - 2 && volume.Center.Z - volume.Reach.Z < horizon + 12;

    private static bool Harms(Component thing) => thing is DestructiveTriggerable or EnableFallingTriggerable
        or OneTimeDestroyEnemy or OneTimeDestructiveTriggerable or ItemDoorRedBlue { IsAdding: false };

    private Outlook Present()
    {
        // Three members shift by 61 and leave 0b111. Those already in the air have no known
        // landing time, so they are given the longest jump, counted from now.
        var present = new Outlook(crowdSize, ulong.MaxValue >> (MaskBits - members.Count)) { LandingTime = LongestJumpSeconds };
        for (int i = 0; i < members.Count; i++)
            if (members[i].isJumping) present.Airborne |= 1UL << i;
        return present;
    }

    private Outlook?[] Advance(Outlook?[] before, int tick)
    {
        // Depends on the tick and the lane but not on the route taken there, so it is worked out
        // once for all arrivals.
        List<Touch>[] touches = TouchesAt(tick);
        var after = new Outlook?[lanes.Length];
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            for (int from = Math.Max(0, lane - MostLanesATick); from <= Math.Min(lanes.Length - 1, lane + MostLanesATick); from++)
            {
                // Outlook is a struct, so this is a copy, and what Meet does to it leaves the
                // other routes out of the same lane untouched.
                if (before[from] is not { } outlook) continue;
                foreach (Touch touch in touches[lane]) outlook.Meet(touch.Thing, touch.ThingBits, touch.Members, tick * tickSeconds);
                int moved = Math.Abs(lane - from);
                // The cost grows with the square of the move: at tick 10, two lanes at once cost
                // (0.008 + 0.002) * 2 = 0.02, but a single lane costs 0.006. Wide moves are
                // therefore spread over ticks where nothing forbids it.
                outlook.Bonus += SurvivalWorth * outlook.Size - (MoveCost * moved + DelayCost * tick) * moved
                    - OffCentreCost * MathF.Abs(lanes[lane]);
                // Later ticks carry this along unchanged, so the final winner still knows where
                // its route began.
                if (tick == SteeringLead) outlook.EarlyLane = lane;
                if (after[lane] is not { } rival || outlook.Score > rival.Score) after[lane] = outlook;
            }
        }
        return after;
    }

    /// <summary>For each lane, what the crowd would be touching there, in the order in which it gets there.</summary>
    private List<Touch>[] TouchesAt(int tick)
    {
        SplineSample middle = road.Ahead(follower, follower.Speed * tickSeconds * tick);
        Vector3 sideways = middle.Rotation * Vector3.UnitX;
        // Where the feet would be with the crowd in the middle of the road, in its present
        // formation. MembersByLane adds the offset of each lane.
        Vector3[] feet = [.. members.Select(member => middle.Position + middle.Rotation * member.Transform.LocalPosition)];
        for (int i = 0; i < feet.Length; i++) feet[i].Y = road.HeightAt(feet[i].Z);

        List<Touch>[] touches = [.. lanes.Select(_ => new List<Touch>())];
        foreach (Landmark mark in inView)
        {
            Volume volume = mark.After(tick * FramesPerTick);
            if (!volume.IsThere) continue;
            // Stretched by a tick's travel, so that nothing thin slips between two ticks.
            if (!Harms(mark.Thing) || mark.Thing is ItemDoorRedBlue)
                volume = volume with { Half = volume.Half + Vector3.UnitZ * follower.Speed * tickSeconds / 2 };
            ulong[]? touching = MembersByLane(volume, Harms(mark.Thing) ? WaryRadius : SureRadius, feet, sideways);
            for (int lane = 0; lane < touching?.Length; lane++)
                if (touching[lane] != 0) touches[lane].Add(new Touch(mark.Thing, BitsOf(mark), touching[lane]));
        }
        // Order changes the result: a crowd of 20 meeting +10 and then x2 becomes 60, the other
        // way round 50. The frontmost member touching each thing decides which comes first.
        foreach (List<Touch> inLane in touches)
            inLane.Sort(static (a, b) => BitOperations.TrailingZeroCount(a.Members) - BitOperations.TrailingZeroCount(b.Members));
        return touches;
    }

    /// <summary>
    /// One mask of touching members for each lane, or null when no lane touches, which spares the
    /// allocation for most of the distant things.
    /// </summary>
    private ulong[]? MembersByLane(in Volume volume, float radius, Vector3[] feet, Vector3 sideways)
    {
        Vector3 reach = volume.Reach + new Vector3(radius);
        if (volume.Center.Y + reach.Y < feet.Min(at => at.Y)) return null;
        ulong[]? touching = null;
        for (int member = 0; member < feet.Length; member++)
        {
            // On a turned road a sideways shift also changes Z, so the margin grows by what the
            // full span of lanes could add.
            if (MathF.Abs(feet[member].Z - volume.Center.Z) > reach.Z + MathF.Abs(sideways.Z) * (lanes[^1] - lanes[0])) continue;
            for (int lane = 0; lane < lanes.Length; lane++)
            {
                Vector3 at = feet[member] + sideways * lanes[lane];
                if (MathF.Abs(at.X - volume.Center.X) <= reach.X && volume.Touches(at, radius))
                    (touching ??= new ulong[lanes.Length])[lane] |= 1UL << member;
            }
        }
        return touching;
    }

    // Either gate of a pair uses up both.
    private ulong BitsOf(Landmark mark)
    {
        // Several colliders may share one thing, and each has its own bit. A gate at index 3 with
        // its partner at 4 gives 0b11000, so Meet ignores both once either is used.
        ulong bits = 0;
        for (int i = 0; i < inView.Count; i++)
            if (inView[i].Thing == mark.Thing || inView[i].Thing == (mark.Thing as ItemDoorRedBlue)?.nextDoor) bits |= 1UL << i;
        return bits;
    }

    /// <summary>
    /// The two masks count different things: ThingBits follows the indices of inView, Members those
    /// of the sampled crowd.
    /// </summary>
    private readonly record struct Touch(Component Thing, ulong ThingBits, ulong Members);
}
