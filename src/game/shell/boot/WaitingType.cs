namespace BootGameSystem;

/// <summary>How long a flow waits for one of its actions.</summary>
public enum WaitingType
{
    None,

    /// <summary>The next action starts when this one has ended.</summary>
    WaitToRunNextAction,

    /// <summary>The next action starts at once, but the flow does not end before this one.</summary>
    WaitToRunNextFlow,
}
