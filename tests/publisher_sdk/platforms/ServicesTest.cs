using Throngway.Services;

namespace OrvaneSDK.Tests;

/// <summary>A test with the offline services installed and an SDK configuration: the shipped one, the given JSON, or a reader.</summary>
public abstract class ServicesTest : SdkTest
{
    /// <summary>A configuration with an attribution key and a social app id, so that the hub holds all three trackers.</summary>
    protected const string AllTrackers = """
        {"android":{"appsflyer_configs":{"dev_key":"dev-key","app_id":"app-id"},"facebook_configs":{"app_id":"social-app"},
        "google_signin_configs":{"client_id":"ios-client","web_client_id":"web-client"}}}
        """;

    protected ServicesTest(string? configJson = null) : this(configJson is null ? null : () => new TextAsset(configJson)) { }

    protected ServicesTest(Func<TextAsset?>? readConfig) : base(setup =>
    {
        CoreSetup.Install(setup);
        OfflineServices.Install(setup);
        if (readConfig is null) ORVSDKConfigObject.AddResource(setup);
        else setup.Resources.Add(ORVSDKConfigObject.ResourcePath, readConfig);
    })
    { }

    protected static T StandIn<T>() where T : class => ServiceRegistry.Get<T>();

    protected List<string> LinesWith(string part) => [.. LogLines.Where(line => line.Contains(part, StringComparison.Ordinal))];
}
