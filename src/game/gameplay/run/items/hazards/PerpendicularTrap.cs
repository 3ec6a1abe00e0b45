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
        // Each touch starts the fall again from where the part is: the latest tween alone turns it.
        fall?.Kill();
        fall = trap.TweenLocalRotation(new Vector3(0, 0, zRotationWhenFall), fallDuration);
    }
}
