using Tavix.FirebaseSystem;
using Tavix.RemoteConfigSystem;

namespace Throngway.Content;

/// <summary>The boot scene's objects for the cloud suite. They outlive the scene.</summary>
public static class CloudObjects
{
    public static void AddTo(SceneBuilder scene)
    {
        scene.Add(FirebaseManager.ObjectName).Add<FirebaseManager>();

        // The provider shares the manager's object, so that it is kept across scenes with it.
        SceneObject store = scene.Add("Remote Config Manager");
        store.Add(new RemoteConfigManager { remoteConfigService = store.Add<FirebaseRemoteConfigService>() });
    }
}
