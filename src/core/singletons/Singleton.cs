namespace Tavix.RxSystem;

/// <summary>
/// A component with one live instance, which alone gets the <c>Singleton…</c> life-cycle hooks. A later one destroys its own
/// scene object and takes no frame step.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The stored instance, or null. Reading it never builds one.</summary>
    protected static T? instance => SingleInstance<T>.Current;

    /// <summary>The instance moves to the scene root and outlives scene changes.</summary>
    protected abstract bool IsPersistent { get; }

    /// <summary>When true, disabling the instance frees its place and enabling a component claims it.</summary>
    protected virtual bool SingletonAffectedByEnableDisable => false;

    protected bool IsInstance => instance == this;

    protected sealed override void OnCreate()
    {
        if (!Claim()) return;
        if (IsPersistent)
        {
            Transform.SetParent(null);
            Object.KeepAcrossScenes();
        }
        SingletonAwake();
    }

    protected sealed override void OnEnable()
    {
        if (SingletonAffectedByEnableDisable ? Claim() : IsInstance) SingletonOnEnable();
    }

    protected sealed override void OnStart()
    {
        if (IsInstance) SingletonStart();
    }

    protected sealed override void OnDisable()
    {
        if (!IsInstance) return;
        Log.Guard(this, static self => self.SingletonOnDisable());
        if (SingletonAffectedByEnableDisable) SingleInstance<T>.Release((T)this);
    }

    protected sealed override void OnDestroy()
    {
        if (!IsInstance) return;
        Log.Guard(this, static self => self.SingletonOnDestroy());
        SingleInstance<T>.Release((T)this);
    }

    protected virtual void SingletonAwake() { }

    protected virtual void SingletonOnEnable() { }

    protected virtual void SingletonStart() { }

    protected virtual void SingletonOnDisable() { }

    protected virtual void SingletonOnDestroy() { }

    /// <summary>Called on a newcomer that found the place taken and is about to be destroyed: the moment to log a line.</summary>
    protected virtual void SingletonOnDuplicate() { }

    private bool Claim()
    {
        if (SingleInstance<T>.Claim((T)this)) return true;
        SingletonOnDuplicate();
        return false;
    }
}
