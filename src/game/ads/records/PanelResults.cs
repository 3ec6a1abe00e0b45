namespace Tavix.AdsSystem;

public enum ShowPanelResult { Null = 0, NotEnoughCondition = 1, Failed = 2, Success = 3 }

public enum ValidatePanelResult { Null = -1, NotEnoughCondition = 0, Success = 1 }

/// <summary>How a panel came to be shown.</summary>
public enum ShowProcessType
{
    /// <summary>Loaded by a preload pass, for no show.</summary>
    None = 0,

    /// <summary>For a request that named no placement.</summary>
    AnyPlacement = 1,

    /// <summary>For a request that named this placement.</summary>
    SpecificPlacement = 2,
}

/// <summary>What a network's panel sub-service answers for one show request.</summary>
public sealed class ShowPanelResultData(ShowPanelResult result, string? placementName = null)
{
    public readonly ShowPanelResult result = result;

    /// <summary>The placement that now shows, on success.</summary>
    public readonly string? placementName = placementName;
}
