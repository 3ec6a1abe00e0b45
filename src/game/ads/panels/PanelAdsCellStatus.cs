namespace Tavix.AdsSystem;

/// <summary><c>Hiding</c> and <c>Showing</c> are both loaded: hidden and visible.</summary>
public enum PanelAdsCellStatus { WaitToLoad = 0, Loading = 1, Loaded = 2, Hiding = 3, Showing = 4, Failed = 5, Destroyed = 6 }

/// <summary>What a cell does with its view once its ad has arrived.</summary>
public enum PanelActionOnLoaded { Show = 0, Hide = 1 }
