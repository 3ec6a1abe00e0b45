using Tavix.AppsFlyerSystem;
using Tavix.FacebookSystem;

namespace Throngway.Content;

/// <summary>The boot scene's connectors to attribution and the social network. They outlive the scene.</summary>
public static class PartnerObjects
{
    public static void AddTo(SceneBuilder scene)
    {
        // The keys are the build's configuration; the offline services take any.
        scene.Add("AppsFlyer Manager").Add<AppsFlyerManager>();
        scene.Add("Facebook Manager").Add<FacebookManager>();
    }
}
