namespace Tavix.AdsSystem;

/// <summary>Switches a format off, but for the requests made from one of the places in <see cref="exceptWhere"/>.</summary>
public sealed class AdsCondition_Never : AdsCondition
{
    /// <summary>The where of the requests that still show, such as a developer's test buttons.</summary>
    public List<string> exceptWhere = [];

    public override bool CanShow(CallerData callerData) => callerData.parameters != null && exceptWhere.Contains(callerData.Where);
}
