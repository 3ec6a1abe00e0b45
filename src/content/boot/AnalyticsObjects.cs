using Tavix.TrackingSystem;

namespace Throngway.Content;

/// <summary>The boot scene's objects for analytics. They outlive the scene.</summary>
public static class AnalyticsObjects
{
    public static void AddTo(SceneBuilder scene)
    {
        // The back-end and the trackers share the manager's object, so that they are kept across scenes with it.
        SceneObject tracking = scene.Add("Tracking Manager");
        tracking.Add(new TrackingManager { trackingService = tracking.Add<FirebaseTrackingService>() });
        tracking.Add<Tracker_Ads>();
        tracking.Add<Tracker_Money>();
    }
}
