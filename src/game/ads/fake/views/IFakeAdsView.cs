namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>How a full-screen view was left.</summary>
public enum FakeAdsOutcome
{
    None,
    Skipped,
    Finished,
    Failed,
}

/// <summary>A full-screen view, as the cell that opened it sees it.</summary>
public interface IFakeAdsView
{
    bool IsOpening { get; }

    FakeAdsOutcome Outcome { get; }

    void Close();
}
