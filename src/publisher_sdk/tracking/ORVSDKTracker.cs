namespace OrvaneSDK;

/// <summary>The trackers of the tracking hub, by the service that each speaks to.</summary>
public enum ORVSDKTracker { Firebase = 0, Appsflyer = 1, Facebook = 2 }
