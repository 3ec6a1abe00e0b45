namespace Tavix.TrackingSystem;

/// <summary>Whether analytics calls are printed to the log.</summary>
public enum TrackingDebugMode { Off, OnlyOnEditor, OnAll }
