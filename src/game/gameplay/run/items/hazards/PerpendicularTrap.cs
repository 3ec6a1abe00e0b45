using Throngway.Engine.Tweens;

namespace CollectSystem;

/// <summary>Topples a part across the road. The kill zone on that part does the harm.</summary>
public sealed class PerpendicularTrap : Component, ITriggerable
{
    public Transform trap = null!;
    public float zRotationWhenFall, fallDuration;

    private Tween? fall;

    public void Activate(TriggerInfo triggerInfo)
    {
        // Starting over for each member of a long crowd would hold the part in the air until all had passed.
        if (fall is { IsActive: true }) return;
        fall = trap.TweenLocalRotation(new Vector3(0, 0, zRotationWhenFall), fallDuration);
    }
}
