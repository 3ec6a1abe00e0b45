namespace Throngway.Engine.Navigation;

/// <summary>An agent as a disc on the flat surface, with its route.</summary>
internal sealed class Walker(NavigationAgent agent)
{
    /// <summary>Lengths below this count as none.</summary>
    public const float Slack = 0.005f;

    private const float ReplanSeconds = 0.25f;

    // How readily each kind gives way. Of two that walk, the one nearer its goal leads, so they cannot wedge in a gap.
    private const float RestingGive = 0.001f, LeadingGive = 0.1f, FollowingGive = 1;

    // Two that walk are parted a little askew, so that they pass each other even when they meet dead on.
    private const float Sidestep = 0.5f;

    private Vector2 start, limit, waypoint;
    private Vector2? destination;
    private float remaining, untilReplan;
    private bool isWalking, isShutOut;

    public Vector2 Position { get; private set; }

    public float Radius => agent.Radius;

    /// <summary>How far from the middle of the surface it may walk.</summary>
    public Vector2 Room { get; private set; }

    /// <summary>Nothing moves it.</summary>
    public bool IsPlanted { get; private set; }

    /// <summary>Routes lead round it.</summary>
    public bool IsObstacle => IsSolid && !isWalking;

    private bool IsSolid => agent.IsSolid;

    /// <summary>Reads the agent for this frame; false if it has nothing to do with the surface.</summary>
    public bool Join(NavigationSurface surface)
    {
        Position = start = surface.ToGround(agent.Transform.Position);
        IsPlanted = !agent.IsActiveAndEnabled || agent.IsStopped;
        destination = !IsPlanted && agent.Destination is { } target ? surface.ToGround(target) : null;
        isWalking &= destination != null;
        Room = surface.RoomFor(Radius);
        // One that starts over the edge walks in instead of jumping there.
        limit = Vector2.Max(Room, Vector2.Abs(start));
        return destination != null || Vector2.LessThanOrEqualAll(Vector2.Abs(start), surface.HalfSize + new Vector2(Radius));
    }

    public void DropRoute() => untilReplan = 0;

    public void Walk(float seconds, List<Walker> all, RoutePlanner planner)
    {
        if (destination is not { } goal) return;
        float touching = TouchingDistance(goal, all);
        if (touching == 0) goal = Vector2.Clamp(goal, -Room, Room);
        remaining = Vector2.Distance(Position, goal) - MathF.Max(agent.StoppingDistance, touching);
        isWalking = remaining > Slack;
        if (!isWalking) return;

        Vector2 aim = Towards(goal, remaining);
        float near = MathF.Max(agent.StoppingDistance, touching + RoutePlanner.Tolerance(this));
        if (Vector2.Distance(Position, goal) <= near || CanWalkStraightTo(aim, all))
        {
            DropRoute();
        }
        else
        {
            untilReplan -= seconds;
            if (untilReplan <= 0 || (!isShutOut && IsAt(waypoint)))
            {
                isShutOut = !planner.Plan(this, goal, near, all, out waypoint);
                untilReplan = ReplanSeconds;
            }
            aim = waypoint;
            isWalking = !(isShutOut && IsAt(waypoint));
        }
        if (isWalking) MoveTo(Towards(aim, agent.Speed * seconds));
    }

    public bool CanWalkStraightTo(Vector2 point, List<Walker> all)
    {
        Vector2 way = point - Position;
        float lengthSquared = way.LengthSquared();
        foreach (Walker other in all)
        {
            if (other == this || !other.IsObstacle) continue;
            Vector2 offset = other.Position - Position;
            float along = Vector2.Dot(offset, way);
            // Walking away is always possible, even from inside.
            if (along <= 0) continue;
            if (Vector2.Distance(offset, way * MathF.Min(1, along / lengthSquared)) < Radius + other.Radius - Slack) return false;
        }
        return true;
    }

    /// <summary>False if the two were clear of each other already.</summary>
    public bool SeparateFrom(Walker other, bool jostling)
    {
        Vector2 offset = Position - other.Position;
        float distance = offset.Length(), overlap = Radius + other.Radius - distance;
        if (overlap <= Slack / 2 || !IsSolid || !other.IsSolid) return false;

        Vector2 push = (distance > 0 ? offset / distance : Vector2.UnitX) * overlap;
        if (jostling && isWalking && other.isWalking) push += new Vector2(push.Y, -push.X) * Sidestep;
        float give = Give(leads: jostling && remaining <= other.remaining);
        float share = give / (give + other.Give(leads: jostling && remaining > other.remaining));
        MoveTo(Position + push * share);
        other.MoveTo(other.Position - push * (1 - share));
        return true;
    }

    public void MoveObject(NavigationSurface surface, float seconds)
    {
        if (Position == start) return;
        Transform transform = agent.Transform;
        Vector3 step = surface.ToWorldOffset(Position - start);
        transform.Position += step;
        if (!isWalking || agent.TurnSpeed <= 0) return;
        float turn = MathUtil.DeltaAngle(transform.EulerAngles.Y, MathF.Atan2(step.X, step.Z) * MathUtil.RadiansToDegrees);
        transform.Rotation = Quaternion.Euler(0, MathUtil.MoveTowards(0, turn, agent.TurnSpeed * seconds), 0) * transform.Rotation;
    }

    private float Give(bool leads) => IsPlanted ? 0 : !isWalking ? RestingGive : leads ? LeadingGive : FollowingGive;

    /// <summary>How near to the goal it is sure to get when someone stands on it; 0 when nobody does.</summary>
    private float TouchingDistance(Vector2 goal, List<Walker> all)
    {
        foreach (Walker other in all)
        {
            float offset = Vector2.Distance(other.Position, goal);
            if (other != this && other.IsSolid && offset < other.Radius) return offset + other.Radius + Radius;
        }
        return 0;
    }

    private bool IsAt(Vector2 point) => Vector2.Distance(Position, point) <= Slack;

    private Vector2 Towards(Vector2 point, float step) =>
        Vector2.Distance(Position, point) is var distance && distance > step ? Vector2.Lerp(Position, point, step / distance) : point;

    private void MoveTo(Vector2 point) => Position = Vector2.Clamp(point, -limit, limit);
}
