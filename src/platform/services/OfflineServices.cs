using Throngway.Engine.Hosting;
using Throngway.Services.Ads;
using Throngway.Services.Attribution;
using Throngway.Services.Cloud;
using Throngway.Services.Consent;
using Throngway.Services.Mediation;
using Throngway.Services.Native;
using Throngway.Services.Social;
using Throngway.Services.Web;

namespace Throngway.Services;

/// <summary>The services that the game ships with. None of them opens a socket.</summary>
public static class OfflineServices
{
    /// <summary>A start-up hook that is added after this call can replace a stand-in, or tell it to fail or stall.</summary>
    public static void Install(GameSetup setup)
    {
        if (!setup.BeforeFirstScene.Contains(AddStandIns)) setup.BeforeFirstScene.Add(AddStandIns);
    }

    private static void AddStandIns()
    {
        ServiceRegistry.Add(new OfflineCloudCore());
        ServiceRegistry.Add(new OfflineRemoteConfig());
        ServiceRegistry.Add(new OfflineAnalytics());
        ServiceRegistry.Add(new OfflinePushMessaging());
        ServiceRegistry.Add(new OfflineCrashReporting());
        ServiceRegistry.Add(new OfflineAttribution());
        ServiceRegistry.Add(new OfflineAdNetwork());
        ServiceRegistry.Add(new OfflineConsentModule());
        ServiceRegistry.Add(new OfflineMediation());
        ServiceRegistry.Add(new OfflineSocialNetwork());
        ServiceRegistry.Add(new OfflineWebRequests());
        ServiceRegistry.Add(new OfflineUrlOpener());
        ServiceRegistry.Add(new OfflineNativeBridge());
    }
}
