namespace CollectSystem;

/// <summary>Something on the road that answers when a crowd member touches a collider on its object.</summary>
public interface ITriggerable
{
    void Activate(TriggerInfo triggerInfo);
}
