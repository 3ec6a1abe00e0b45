/*
 * Mirrors the phases of a view; ViewAnim casts to it by number.
 */
namespace Tavix.ViewAnimSystem;

public enum ViewStatus { Null = -1, Opening, Opened, Closing, Closed }
