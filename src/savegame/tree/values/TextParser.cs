/*
 * Lets SGNode's getters share code that takes the parser as an argument.
 */
namespace Tavix.SaveGameSystem;

internal delegate T TextParser<out T>(ReadOnlySpan<char> text);
