/*
 * Shows a two-button view that a FakeFullScreenShow opens and then polls every frame. A button
 * records its result and closes the view, and the show reads Outcome once IsOpening is false.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>Stands for an app-open ad. Its buttons decide how the ad ends.</summary>
public sealed class FakeAppOpenAdsUI : Singleton_AutoSpawn_Persistent<FakeAppOpenAdsUI>, IFakeAdsView
{
    public const string TemplatePath = FakeAdsViews.Folder + "Fake App Open Ads UI";

    public Label textAppName = null!;
    public Button buttonSuccess = null!;
    public Button buttonFailed = null!;

    public bool IsOpening { get; set; }

    public bool IsSuccess { get; set; }

    public bool IsFail { get; set; }

    /// <summary>
    /// None means that no button was pressed, which the show reports as a failure.
    /// </summary>
    public FakeAdsOutcome Outcome => IsSuccess ? FakeAdsOutcome.Finished : IsFail ? FakeAdsOutcome.Failed : FakeAdsOutcome.None;

    /// <summary>
    /// The instance is reused, so the last show's result is cleared first or it would decide this
    /// one.
    /// </summary>
    public void Open()
    {
        (IsOpening, IsSuccess, IsFail) = (true, false, false);
        Object.SetActive(true);
    }

    public void Close()
    {
        IsOpening = false;
        Object.SetActive(false);
    }

    protected override void SingletonAwake()
    {
        buttonSuccess.OnClick.Add(() => { IsSuccess = true; Close(); });
        buttonFailed.OnClick.Add(() => { IsFail = true; Close(); });
    }

    protected override void SingletonStart() => textAppName.Text = Application.ProductName;

    /// <summary>
    /// Lets a show that is still polling a destroyed view come to an end.
    /// </summary>
    protected override void SingletonOnDestroy() => IsOpening = false;

    /// <summary>
    /// Null when the template is missing; the show then fails.
    /// </summary>
    protected override FakeAppOpenAdsUI? CreateInstance() =>
        FakeAdsViews.Create<FakeAppOpenAdsUI>(TemplatePath, $"Cannot found FakeAdsAppOpenUI at path: Resources/{TemplatePath}");
}
