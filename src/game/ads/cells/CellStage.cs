namespace Tavix.AdsSystem;

/// <summary>The status machine of a cell that is shown once. Each format's status below is this under that format's names.</summary>
internal enum CellStage { Failed = -1, WaitToLoad, Loading, WaitToShow, Showing, Closed, Rewarded }

public enum InterstitialAdsCellStatus { Failed = -1, WaitToLoad, Loading, WaitToShow, Showing, ShowSuccess }

public enum AppOpenAdsCellStatus { Failed = -1, WaitToLoad, Loading, WaitToShow, Showing, ShowSuccess }

public enum RewardedAdsCellStatus { Failed = -1, WaitToLoad, Loading, WaitToShow, Showing, Skipped, Finished }
