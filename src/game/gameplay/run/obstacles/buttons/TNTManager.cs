using CollectSystem;

namespace ObstacleBehaviourSystem.ItemWithButton;

/// <summary>A group of bombs. Once they are up, the first member to enter its volume sets them all off.</summary>
public sealed class TNTManager : Component, ITriggerable
{
    public List<TNT> listTNT = [];
    public bool bombShowed, isActivated;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (!bombShowed || isActivated) return;
        isActivated = true;
        foreach (TNT bomb in listTNT) bomb.Explode();
    }
}
