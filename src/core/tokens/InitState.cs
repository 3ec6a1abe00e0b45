/*
 * Initializer's phases; a failure returns to None before any rest.
 */
namespace Tavix.RxSystem;

public enum InitState { None, Executing, RestingToReInit, Success }
