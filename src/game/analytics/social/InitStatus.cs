/*
 * Names the stages of a start-up; a field left at its default reads as WaitInit, the zero value.
 */
namespace Tavix.FacebookSystem;

public enum InitStatus { WaitInit = 0, Initializing = 1, InitSuccess = 2, InitFailed = 3 }
