using Throngway.Engine.Tweens;

namespace CollectSystem;

/// <summary>Shoots a glove across the road on its spring, once. The kill zone on the glove does the harm.</summary>
public sealed class BoxingTrap : Component, ITriggerable
{
    public Transform boxing = null!, spring = null!;

    /// <summary>A world X.</summary>
    public float boxingDestination;

    public float springScale, springDuration;
    public bool isActive;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isActive) return;
        isActive = true;
        boxing.TweenPosition(Axis.X, boxingDestination, springDuration);
        spring.TweenScale(Axis.X, springScale, springDuration);
    }
}
