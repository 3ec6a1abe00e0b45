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
            curtain = FakeAdScreens.AddCurtain(network),
        });
        network.Add<RewardedHeadStart>();
        return service;
    }

    /// <summary>The manager's own preload pass comes to rewarded ads only after seconds spent on other formats.</summary>
    private sealed class RewardedHeadStart : Component
    {
        protected override void OnFrame()
        {
            if (!AdsManager.IsInitialized) return;
            Require<FakeAdsService>().Rewarded.PreloadAllAds();
            Enabled = false;
        }
    }
}
