namespace OrvaneSDK;

public enum ORVSDKAdLoadState { Failed = 0, Successful = 1, Unknown = 2 }
