using Tavix.RxSystem;
using static Tavix.AdsSystem.AdsServices.Fake.FakeAds_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>The show of one fake full-screen ad: a wait, the view, and the report of the button that was pressed.</summary>
internal sealed class FakeFullScreenShow
{
    private const int ErrorCode = 100;

    private readonly FullScreenAdsCell cell;
    private IFakeAdsView? view;
    private bool isAborted;

    /// <param name="openView">Answers the opened view, or null when it cannot be made.</param>
    public FakeFullScreenShow(FullScreenAdsCell cell, float latency, Func<IFakeAdsView?> openView)
    {
        this.cell = cell;
        TavixRx.RunCoroutine(Run(latency, openView));
    }

    private bool IsWanted => cell.IsShowing && !isAborted;

    public void Abort() => isAborted = true;

    private IEnumerator Run(float latency, Func<IFakeAdsView?> openView)
    {
        yield return Wait.RealSeconds(latency);
        if (IsWanted) Log.Guard(() => view = openView());
        while (IsWanted && view is { IsOpening: true }) yield return null;
        if (view is { IsOpening: true }) view.Close();
        if (cell.IsShowing) Report(view?.Outcome ?? FakeAdsOutcome.None);
    }

    private void Report(FakeAdsOutcome outcome)
    {
        // With no outcome the show fails too, or its caller would wait for ever and no other ad could show.
        if (outcome is FakeAdsOutcome.Failed or FakeAdsOutcome.None)
        {
            cell.SetAdsDisplayFailed(ErrorCode, "Fake self failed", GenerateErrorInfo());
            return;
        }
        AdsUnitInfo info = GenerateInfo(cell.AdsPlacement.key);
        cell.FireEvent_OnDisplayed(info);
        if (outcome == FakeAdsOutcome.Finished && cell is RewardedAdsCell rewarded) rewarded.SetEarnedReward();
        cell.SetAdsClosed(info);
    }
}
