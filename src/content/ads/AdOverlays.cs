using Tavix.AdsSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>What covers the game before and behind a full-screen ad.</summary>
public static class AdOverlays
{
    // Beneath the ads themselves, which share the layer.
    private const int SortingOrder = -100;
    private const float Clockwise = -180;

    // Low on the screen, under the buttons of the screens that offer ads, so that it hides no reward that is being paid.
    private const float SpinnerRise = 160, CountdownRise = 320;

    public static ShowingAdsOverlayHybridUI Hybrid()
    {
        AnchoredRect screen = Widgets.Screen("Ad Overlays", SortingOrder);
        screen.Require<Canvas>().SortingLayer = SortingLayers.Ads;
        ShowingAdsDelayOverlayUI countdown = AddView<ShowingAdsDelayOverlayUI>(screen, "Countdown");
        countdown.textTime = countdown.Object.Area.AddText("Time", "", 72).At(Anchor.Bottom, 0, CountdownRise);
        return screen.Add(new ShowingAdsOverlayHybridUI { overlayUi = AddView<ShowingAdsOverlayUI>(screen, "Cover"), delayOverlayUi = countdown });
    }

    private static TView AddView<TView>(AnchoredRect screen, string name) where TView : AdsOverlayView, new()
    {
        AnchoredRect dimmer = screen.AddDimmer(name).Area;
        dimmer.Object.SetActive(false);
        return dimmer.Add(new TView { loadingIcon = dimmer.AddIcon("Spinner", Icons.Spinner, 180).At(Anchor.Bottom, 0, SpinnerRise).Area.Transform, rotateSpeed = Clockwise });
    }
}
