using Tavix.RxSystem;
using static Tavix.AdsSystem.AdsServices.Fake.FakeAds_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>The view of one fake panel cell: made after the loading wait, shown, hidden and destroyed with its cell.</summary>
internal sealed class FakePanelView<TView>(PanelAdsCell cell, Func<TView?> createView) where TView : Component, IFakePanelView
{
    private const int ErrorCode = 100;

    public TView? adsCellUI { get; private set; }

    private AdsUnitInfo Info => GenerateInfo(cell.AdsPlacement.key);

    public void Load(float loadingDuration) => TavixRx.RunCoroutine(LoadTimeline(loadingDuration));

    public void Show()
    {
        adsCellUI.IfAlive()?.Show();
        cell.FireEvent_OnDisplayed(Info);
    }

    public void Hide()
    {
        adsCellUI.IfAlive()?.Hide();
        cell.FireEvent_OnClosed(Info);
    }

    public void Destroy()
    {
        adsCellUI.IfAlive()?.DestroySelf();
        adsCellUI = null;
    }

    private IEnumerator LoadTimeline(float loadingDuration)
    {
        yield return Wait.RealSeconds(loadingDuration);
        // A cell destroyed during the wait would leave behind a view that nobody takes away.
        if (cell.AdsStatus != PanelAdsCellStatus.Loading) yield break;
        if (createView() is not { } view)
        {
            cell.SetAdsLoadFailed(ErrorCode, "Fake panel view is missing", GenerateErrorInfo());
            yield break;
        }
        adsCellUI = view;
        view.Init(cell.AdsPlacement.name, cell.Position, cell.Size);
        view.Hide();
        view.onClick = () => cell.FireEvent_OnClicked(Info);
        cell.SetAdsLoaded(Info);
    }
}
