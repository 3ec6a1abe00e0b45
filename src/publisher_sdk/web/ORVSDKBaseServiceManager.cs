namespace OrvaneSDK;

/// <summary>The base of every backend service: a client of its own, set up from the SDK configuration.</summary>
public class ORVSDKBaseServiceManager
{
    public ORVSDKServiceManager ServiceManager = new()
    {
        BaseUrlString = ORVSDKConfigObject.GetBaseUrl(),
        AppKey = ORVSDKConfigObject.GetXAppKey(),
    };

    private string? _AccessToken = "";

    /// <summary>Also the client's bearer token. Kept in memory only.</summary>
    public string? AccessToken
    {
        get => _AccessToken;
        set
        {
            _AccessToken = value;
            ServiceManager.BearerToken = value ?? "";
        }
    }
}
