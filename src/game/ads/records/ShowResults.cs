namespace Tavix.AdsSystem;

// The three full-screen results keep the same members and values, so that one show routine serves them all.

/// <summary><c>Skipped</c> is the good outcome: shown and closed.</summary>
public enum ShowInterstitialResult { Null = -1, OtherFullScreenAdsShowing, NotEnoughCondition, NoAdsServiceReady, Failed, Skipped, Finished }

/// <summary><c>Finished</c> earned the reward; <c>Skipped</c> was closed without it.</summary>
public enum ShowRewardedResult { Null = -1, OtherFullScreenAdsShowing, NotEnoughCondition, NoAdsServiceReady, Failed, Skipped, Finished }

/// <summary><c>Skipped</c> is the good outcome: shown and closed.</summary>
public enum ShowAppOpenResult { Null = -1, OtherFullScreenAdsShowing, NotEnoughCondition, NoAdsServiceReady, Failed, Skipped, Finished }

public enum ValidateAdsResult { Null = -1, NotEnoughCondition, Success, NoAdsServiceReady, OtherAdsShowing }
