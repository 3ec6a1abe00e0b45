using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Admob;
using Throngway.Services;
using Throngway.Services.Ads;

namespace Throngway.Game.Tests;

/// <summary>The network's full-screen cells where the network's answers come late or without their ad.</summary>
public sealed class AdmobFullScreenCellTests
{
    // Kept by nobody, an ad that came after its cell went stayed loaded in the network; a show without an ad threw.
    [Fact]
    public void AnAdThatArrivesAfterItsCellWentIsReleasedAndAShowWithoutAnAdFailsBySaying()
    {
        using TestGame game = ShippedAds.Start("""{ "ads": { "networks": ["admob"] } }""");
        var network = new AdapterNetworkTests.HeldViewsNetwork(ServiceRegistry.Get<IAdNetwork>()) { HoldsLoads = true };
        ServiceRegistry.Add(network);
        AdsService service = AdsManager.GetAdsService("admob")!;

        var gone = new AdmobInterstitialAdsCell();
        gone.Init(service, AdsPlacement.CreateDefault("unit"));
        gone.Load();
        Action<IFullScreenAd?, AdNetworkError?> late = network.HeldLoad!;
        gone.Destroy();
        var ad = new SpareAd();
        late(ad, null);
        game.Step();
        Assert.True(ad.IsDestroyed);

        var empty = new AdmobRewardedAdsCell();
        empty.Init(service, AdsPlacement.CreateDefault("unit"));
        empty.Load();
        // A report of a load that came without the ad itself.
        empty.SetAdsLoaded(null);
        empty.Show();
        Assert.False(empty.IsShowing);
        Assert.Equal(["admob rewarded ads show failed: No ad was loaded. Ads Placement: default"], game.TakeErrors());
    }

    private sealed class SpareAd : IFullScreenAd
    {
        public event Action? ContentOpened { add { } remove { } }
        public event Action<AdNetworkError>? ContentFailedToShow { add { } remove { } }
        public event Action? ContentClosed { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action<AdValue>? Paid { add { } remove { } }

        public bool IsDestroyed { get; private set; }

        public string AdUnitId => "unit";

        public AdResponseInfo ResponseInfo { get; } = new("spare");

        public void Show(Action? onReward = null) { }

        public void Destroy() => IsDestroyed = true;
    }
}
