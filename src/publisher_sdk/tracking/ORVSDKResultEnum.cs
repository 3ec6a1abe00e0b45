namespace OrvaneSDK;

/// <summary>How a level ended.</summary>
public enum ORVSDKResultEnum { Win = 0, Lose = 1, Quit = 2, Exit = 3, Skip = 4, Restart = 5 }
