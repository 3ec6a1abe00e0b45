/*
 * Names the states of a window; Window casts Phase to it by number.
 */
namespace Tavix.WindowSystem;

public enum WindowState { Null = -1, Opening, Opened, Closing, Closed }
