/*
 * Loading is a timed coroutine that ends by reporting the cell loaded. Showing writes fixed texts,
 * packaged textures and a random star rating into the layout it is given. The cell keeps no state
 * of its own between the two, so destroying it has nothing to undo here.
 */
using Tavix.RxSystem;
using Throngway.Engine.Rendering;
using static Tavix.AdsSystem.AdsServices.Fake.FakeAds_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>Arrives after the network's loading wait, and fills a layout with the same test content every time.</summary>
public sealed class FakeNativeAdsCell : NativeAdsCell
{
    public const string MainIconPath = FakeAdsViews.Folder + "fake ads native main icon";
    public const string ChoicesIconPath = FakeAdsViews.Folder + "fake ads native choices icon";
    public const string ImagePath = FakeAdsViews.Folder + "fake ads native image 1";

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => TavixRx.RunCoroutine(LoadTimeline(((FakeAdsService)AdsService).Native.loadingDuration));

    protected override void ExecuteShow(NativeLayout layout)
    {
        layout.mainIcon.SetContent(Resources.Load<Texture>(MainIconPath));
        layout.choicesIcon.SetContent(Resources.Load<Texture>(ChoicesIconPath));
        // Uniform gives 0 to 1, so the rating runs from 4.0 to 5.0 in tenths: a draw of 0.37 makes
        // 43.7, rounds to 44 and shows as 4.4.
        layout.starRating.SetContent(MathF.Round((4 + Uniform()) * 10, MidpointRounding.ToEven) / 10);
        layout.textHeadline.SetContent("Fake Headline");
        layout.textBody.SetContent("Fake Body");
        layout.textCallToAction.SetContent("Fake Call To Action");
        layout.textAdvertiser.SetContent("Fake Advertiser");
        layout.textStore.SetContent("Fake Store");
        layout.textPrice.SetContent("Fake Price");
        // A layout may have no image slot; of several, only the first is filled.
        if (layout.listImage.Count > 0) layout.listImage[0].SetContent(Resources.Load<Texture>(ImagePath));
    }

    protected override void ExecuteDestroy() { }

    // From 0 to 1, both ends included. Off the cosmetic dice, so that an ad does not change how the game plays.
    private static float Uniform() => Dice.Cosmetic.Next((1 << 24) + 1) / (float)(1 << 24);

    private IEnumerator LoadTimeline(float loadingDuration)
    {
        yield return Wait.RealSeconds(loadingDuration);
        // Nothing stops this coroutine, so a cell that left Loading during the wait must not be
        // reported loaded.
        if (AdsStatus == NativeAdsCellStatus.Loading) SetAdsLoaded(GenerateInfo(AdsPlacement.key));
    }
}
