namespace CollectSystem;

/// <summary>A kill zone that takes only the first member.</summary>
public class OneTimeDestructiveTriggerable : Component, ITriggerable
{
    public bool isActivated;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isActivated) return;
        isActivated = true;
        Spring();
        triggerInfo.KillMember();
    }

    /// <summary>What it does to be seen going off.</summary>
    protected virtual void Spring() { }
}
