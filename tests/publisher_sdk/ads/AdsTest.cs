using Throngway.Services;
using Throngway.Services.Mediation;

namespace OrvaneSDK.Tests;

/// <summary>A test with the dispatcher, the offline services and an SDK configuration: the shipped one, or the given JSON.</summary>
public abstract class AdsTest(string? configJson = null) : SdkTest(setup =>
{
    CoreSetup.Install(setup);
    OfflineServices.Install(setup);
    if (configJson is null) ORVSDKConfigObject.AddResource(setup);
    else setup.Resources.Add(ORVSDKConfigObject.ResourcePath, () => new TextAsset(configJson));
})
{
    protected static OfflineMediation Mediation => ServiceRegistry.Get<OfflineMediation>();

    protected List<string> LinesWith(string part) => [.. LogLines.Where(line => line.Contains(part, StringComparison.Ordinal))];

    /// <summary>Starts the facade and waits until its ads are up.</summary>
    protected ORVSDKManager StartSdk()
    {
        ORVSDKManager sdk = ORVSDKManager.SharedInstance();
        bool? up = null;
        sdk.sdkDelegate.onAdsInitializedEvent += (success, _) => up = success;
        sdk.InitSDK();
        Game.RunUntil(() => up is not null);
        Assert.True(up);
        return sdk;
    }
}
