using Tavix.TrackingSystem;

namespace Throngway.Content;

/// <summary>The boot scene's objects for analytics. They outlive the scene.</summary>
public static class AnalyticsObjects
{
    public static void AddTo(SceneBuilder scene)
    {
        // The back-end shares the manager's object, so that it is kept across scenes with it.
        SceneObject tracking = scene.Add("Tracking Manager");
        tracking.Add(new TrackingManager { trackingService = tracking.Add<FirebaseTrackingService>() });
    }
}
