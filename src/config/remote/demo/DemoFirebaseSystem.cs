/*
 * Starts the shared FirebaseManager with the scene, ignoring the returned token.
 */
namespace Tavix.FirebaseSystem.Demo;

public sealed class DemoFirebaseSystem : Component
{
    protected override void OnStart() => FirebaseManager.Initialize();
}
