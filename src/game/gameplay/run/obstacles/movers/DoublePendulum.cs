using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Two pendulums that swing out in turn, each to its own side.</summary>
public sealed class DoublePendulum : Component
{
    public Transform[] pendulums = [];
    public float swingDuration;
    public float pendulumUpZAngle = 90;

    public void InitMove() => GoUpAndDown(0, -1);

    /// <summary>Runs the cycle on from this pendulum's swing.</summary>
    public void GoUpAndDown(int pendulumIndex, float direction) => Cycles.TakeTurns(
        this,
        pendulumIndex,
        part => (part == pendulumIndex % 2 ? direction : -direction) * pendulumUpZAngle,
        (part, angles) => pendulums[part].TweenRotation(angles, swingDuration));

    protected override void OnStart() => InitMove();
}
