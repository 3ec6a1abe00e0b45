namespace Throngway.Engine.Animation;

/// <summary>What one animator plays on a layer above the base.</summary>
internal sealed class AnimatorLayer(AnimationState first)
{
    public AnimationState State { get; private set; } = first;

    /// <summary>Passes played of the state.</summary>
    public double Time { get; set; }

    public float Weight { get; set; }

    public void Enter(AnimationState state, float normalizedTime) => (State, Time) = (state, normalizedTime > 0 ? normalizedTime : 0);
}
