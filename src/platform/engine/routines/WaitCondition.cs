namespace Throngway.Engine;

/// <summary>Asked when a routine yields it and then once a frame; the routine goes on at the first "no".</summary>
public abstract class WaitCondition
{
    public abstract bool KeepWaiting { get; }

    /// <summary>Makes a reusable condition ready for another full wait.</summary>
    public virtual void Reset() { }
}
