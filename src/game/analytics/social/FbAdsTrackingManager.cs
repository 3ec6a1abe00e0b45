namespace Tavix.FacebookSystem;

/// <summary>Where a phone platform would ask the player about tracking. This one does not ask.</summary>
public static class FbAdsTrackingManager
{
    public static void SetTrackingEnabled(bool advertiserTrackingEnabled) { }
}
