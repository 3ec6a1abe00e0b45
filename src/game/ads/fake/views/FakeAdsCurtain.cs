namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>
/// Keeps the pointer from the game for the whole of a show. The view alone would leave two gaps: the latency before it
/// opens, and the wait for a late reward after it closes.
/// </summary>
public sealed class FakeAdsCurtain : Component
{
    public void Open() => Object.SetActive(true);

    protected override void OnLateFrame()
    {
        if (!AdsManager.AnyFullScreenAdsShowing()) Object.SetActive(false);
    }
}
