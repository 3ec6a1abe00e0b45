namespace Tavix.TrackingSystem;

/// <summary>What gameplay measures during one attempt at a level.</summary>
public sealed class EndLevelParameters
{
    /// <summary>In milliseconds.</summary>
    public long playDuration;
}
