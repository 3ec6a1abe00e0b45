namespace Tavix.AdsSystem;

/// <summary>Switches a format off.</summary>
public sealed class AdsCondition_Never : AdsCondition
{
    public override bool CanShow(CallerData callerData) => false;
}
