namespace CollectSystem;

/// <summary>A kill zone: takes every member that touches it.</summary>
public sealed class DestructiveTriggerable : Component, ITriggerable
{
    public void Activate(TriggerInfo triggerInfo) => triggerInfo.KillMember();
}
