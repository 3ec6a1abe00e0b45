namespace Throngway.Engine.Splines;

/// <summary>Moves its object forward along a spline in the fixed step. Pair it with <see cref="FixedStepSmoothing"/>.</summary>
public sealed class SplineFollower : Component
{
    [Authored] private Spline? spline;
    [Authored] private float lateralOffset;
    private bool endReported;

    /// <summary>Another spline puts the follower at its start.</summary>
    public Spline? Spline
    {
        get => spline;
        set
        {
            if (value == spline) return;
            spline = value;
            PlaceAt(0);
        }
    }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    public bool IsFollowing { get; set; }

    [Authored]
    public double Percent { get; private set; }

    /// <summary>To the right of the spline. It moves the object at once, so steering may run before or after the follower.</summary>
    public float LateralOffset
    {
        get => lateralOffset;
        set
        {
            lateralOffset = value;
            ApplyPose();
        }
    }

    /// <summary>
    /// Raised for each node with the follower standing exactly on it. The rest of the step is run afterwards, from wherever
    /// the listeners have put the follower, so changing splines here neither loses nor gains distance.
    /// </summary>
    public EventList<JunctionPass> JunctionPassed { get; } = new();

    /// <summary>Raised once, with the percent, on coming to the end of a spline that no junction listener has left.</summary>
    public EventList<double> EndReached { get; } = new();

    private bool IsUnderWay => IsFollowing && !endReported && IsActiveAndEnabled && spline.IsAlive();

    /// <summary>Jumps to a percent without raising any event.</summary>
    public void PlaceAt(double percent)
    {
        endReported = false;
        MoveTo(Math.Clamp(percent, 0, 1));
    }

    protected override void OnStart() => ApplyPose();

    protected override void OnFixedStep()
    {
        float remaining = MathF.Max(0, Speed * Clock.FixedDeltaTime);
        while (IsUnderWay)
        {
            Spline path = spline!;
            double goal = path.Travel(Percent, remaining);
            if (path.NextJunction(Percent) is not { } pass || path.PercentOfPoint(pass.PointIndex) > goal)
            {
                FinishStepAt(goal);
                return;
            }
            double junction = path.PercentOfPoint(pass.PointIndex);
            remaining = MathF.Max(0, remaining - path.LengthBetween(Percent, junction));
            MoveTo(junction);
            JunctionPassed.Invoke(pass);
        }
    }

    private void FinishStepAt(double percent)
    {
        MoveTo(percent);
        endReported = percent >= 1;
        if (endReported) EndReached.Invoke(percent);
    }

    private void MoveTo(double percent)
    {
        Percent = percent;
        ApplyPose();
    }

    private void ApplyPose()
    {
        // The setters also run in object initialisers, before there is an object to move.
        if (Object is null || !spline.IsAlive()) return;
        SplineSample sample = spline.Evaluate(Percent);
        (Transform.Position, Transform.Rotation) = (sample.Beside(new Vector2(lateralOffset, 0)), sample.Rotation);
    }
}
