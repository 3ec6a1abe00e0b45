using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;

namespace Throngway.Content;

/// <summary>The ad network that the game ships with, set up so that every offer of a reward works.</summary>
public static class FakeNetwork
{
    /// <summary>Adds the network as a child of the ads manager's object. The caller puts it in the service list.</summary>
    public static FakeAdsService AddTo(SceneObject manager)
    {
        SceneObject network = manager.AddChild("Fake Ads Service");
        FakeAdsService service = network.Add(new FakeAdsService
        {
            testServiceId = AdsServiceIdDefine.Fake,
            activeMode = FakeAdsActiveMode.OnAll,
        });
        network.Add<HeadStart>();
        return service;
    }

    /// <summary>
    /// The boot offers its app-open ad within seconds of the start, and the manager's own preload pass comes to app-open ads
    /// only after a second a placement of every other format, which is too late for it.
    /// </summary>
    private sealed class HeadStart : Component
    {
        protected override void OnFrame()
        {
            if (!AdsManager.IsInitialized) return;
            Require<FakeAdsService>().AppOpen.PreloadAllAds();
            Enabled = false;
        }
    }
}
