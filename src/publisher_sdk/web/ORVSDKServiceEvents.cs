namespace OrvaneSDK;

/// <summary>The request is finished and still open while this runs.</summary>
public delegate void ORVSDKServiceResponseSuccessEvent(WebRequest response, ORVSDKResponseObjects? data);

/// <summary>The request is null where none was made.</summary>
public delegate void ORVSDKServiceResponseFailureEvent(WebRequest? response, long errorCode, string errorMessage);
