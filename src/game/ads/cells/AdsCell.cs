using Tavix.LogSystem;

namespace Tavix.AdsSystem;

/// <summary>One ad of one placement of one network, from the start of its load to its destruction. Main thread only.</summary>
public abstract class AdsCell
{
    public AdsService AdsService { get; private set; } = null!;

    /// <summary>The cell's own copy, which later changes to the network's list do not reach.</summary>
    public AdsPlacement AdsPlacement { get; private set; } = null!;

    /// <summary>Of the show that the cell is used for, so null during a preload.</summary>
    public AdsParameters? Parameters { get; set; }

    public abstract AdsFormat AdsFormat { get; }

    private string Title => $"{AdsService.ServiceId} {AdsFormat}";

    protected static void LogError(string message) => QLogger.LogError(message);

    protected void LogErrorLoadFailed(string? errorMessage) => LogErrorFailed(AdsFormat.ToString(), "load", errorMessage);

    protected void LogError_CannotX_Because(string action, string reason) =>
        LogError($"{Title} cannot {action} because {reason}. Placement: {AdsPlacement.name}");

    protected void LogError_CannotX_Because_Destroyed(string action) => LogError_CannotX_Because(action, "it was Destroyed");

    protected void LogError_CannotX_Because_AdsStatusIsNot(string action, string status) =>
        LogError_CannotX_Because(action, $"AdsStatus is not {status}");

    protected void LogError_LoadFailedEventWhileShowing() =>
        LogError($"{Title}: Load failed event while AdsStatus is showing (eccentric). Placement: {AdsPlacement.name}");

    /// <summary>Full-screen cells write their format as a word of camel case, the others by its name.</summary>
    private protected void LogErrorFailed(string formatWord, string step, string? errorMessage) =>
        LogError($"{AdsService.ServiceId} {formatWord} ads {step} failed: {errorMessage}. Ads Placement: {AdsPlacement.name}");

    private protected void Bind(AdsService service, AdsPlacement placement) => (AdsService, AdsPlacement) = (service, placement.Clone());
}
