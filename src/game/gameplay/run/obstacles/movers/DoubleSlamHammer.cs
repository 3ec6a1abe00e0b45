using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Two hammers that rise and slam in turn.</summary>
public sealed class DoubleSlamHammer : Component
{
    public List<Transform> hammer = [];
    public List<float> hammerUpRotation = [];
    public float slamDuration;

    public void InitMove() => GoUpAndDown(0);

    /// <summary>Runs the cycle on from this hammer's stroke.</summary>
    public void GoUpAndDown(int hammerIndex) => Cycles.TakeTurns(
        this, hammerIndex, part => hammerUpRotation[part], (part, angles) => hammer[part].TweenLocalRotation(angles, slamDuration));

    protected override void OnStart() => InitMove();
}
