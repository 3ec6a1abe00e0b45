namespace Tavix.LifeCycle;

/// <summary>One request to open or to close.</summary>
public abstract class TransitionOption<TSelf>(float duration, float delay, bool fireEvent) where TSelf : TransitionOption<TSelf>
{
    public float duration = duration;
    public float delay = delay;
    public bool fireEvent = fireEvent;

    /// <summary>The caller's own table, which listeners and the animation get by reference.</summary>
    public Hashtable? parameters;

    /// <summary>The copy shares the parameter table.</summary>
    public TSelf Clone() => (TSelf)MemberwiseClone();
}
