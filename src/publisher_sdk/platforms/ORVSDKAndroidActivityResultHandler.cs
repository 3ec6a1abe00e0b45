using Throngway.Services;
using Throngway.Services.Native;

namespace OrvaneSDK;

/// <summary>Hands the phone platform's activity results to the native sign-in plugin.</summary>
public sealed class ORVSDKAndroidActivityResultHandler : Component
{
    private const string PluginClass = "com.orvane.sdk.ORVSDKGoogleSignInPlugin";

    public void OnActivityResult(int requestCode, int resultCode, object? data) =>
        ServiceRegistry.Get<INativeBridge>().CallStatic(PluginClass, "onActivityResult", requestCode, resultCode, data);
}
