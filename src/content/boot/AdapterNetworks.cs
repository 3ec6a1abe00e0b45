using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Admob;
using Tavix.AdsSystem.AdsServices.AppLovin;
using Tavix.AdsSystem.AdsServices.Brivo;

namespace Throngway.Content;

/// <summary>The networks that are reached through an outside library, each as a child of the ads manager's object.</summary>
public static class AdapterNetworks
{
    /// <summary>In test mode every placement is the network's sample unit, which is all that an unpublished build may show.</summary>
    public static AdmobAdsService AddAdmob(SceneObject manager) =>
        manager.AddChild("Admob Ads Service").Add(new AdmobAdsService { enableTestMode = true });

    public static AppLovinAdsService AddAppLovin(SceneObject manager)
    {
        var service = new AppLovinAdsService();
        Place(service.banner, "throngway_banner");
        Place(service.interstitial, "throngway_interstitial");
        Place(service.rewarded, "throngway_rewarded");
        Place(service.appOpen, "throngway_app_open");
        Place(service.mRec, "throngway_mrec");
        return manager.AddChild("AppLovin Ads Service").Add(service);
    }

    /// <summary>The publisher's SDK serves the mediation library's units through its own calls; the boot starts the SDK.</summary>
    public static BrivoAdsService AddPublisher(SceneObject manager)
    {
        var service = new BrivoAdsService();
        Place(service.banner, "throngway_banner");
        Place(service.interstitial, "throngway_interstitial");
        Place(service.rewarded, "throngway_rewarded");
        return manager.AddChild("Publisher Ads Service").Add(service);
    }

    private static void Place(SubAdsService subService, string unit) => subService.listPlacementAndroid = [AdsPlacement.CreateDefault(unit)];
}
