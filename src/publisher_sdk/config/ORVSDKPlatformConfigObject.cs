namespace OrvaneSDK;

/// <summary>One platform's block. A fresh one has no null member, and neither has one read from the resource.</summary>
public class ORVSDKPlatformConfigObject
{
    public string base_api_domain = "";
    public string app_key = "";
    public ORVDKFacebookConfigObject facebook_configs = new();
    public ORVDKAppsflyerConfigObject appsflyer_configs = new();
    public ORVSDKApplovinConfigObject applovin_configs = new();
    public ORVSDKPrivacyConfigObject privacy_configs = new();
    public ORVSDKGoogleSignInConfigObject google_signin_configs = new();

    // JSON null stands for a block or a text left out.
    internal void Complete()
    {
        base_api_domain ??= "";
        app_key ??= "";
        (facebook_configs ??= new()).Complete();
        (appsflyer_configs ??= new()).Complete();
        (applovin_configs ??= new()).Complete();
        (privacy_configs ??= new()).Complete();
        (google_signin_configs ??= new()).Complete();
    }
}
