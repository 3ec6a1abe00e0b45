namespace Tavix.AdsSystem;

/// <summary>One rule that a show must pass. Logs name it by its scene object.</summary>
public abstract class AdsCondition : Component
{
    public abstract bool CanShow(CallerData callerData);
}
