namespace Tavix.PoolSystem;

/// <summary>What the manager needs of a pool after a scene load.</summary>
public interface IPoolMaintainable
{
    /// <summary>True when the template no longer exists.</summary>
    bool IsModelNull();

    /// <summary>Forgets the instances that have been destroyed.</summary>
    void CheckAndRemoveAllNullObject();
}
