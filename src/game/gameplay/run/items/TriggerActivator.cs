using Throngway.Engine.Physics;

namespace CollectSystem;

/// <summary>Carried by every crowd member: sets off the items that it runs into.</summary>
public sealed class TriggerActivator : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) =>
        other.Get<ITriggerable>()?.Activate(new TriggerInfo(Object, other.Object, other.Transform.Position));
}
