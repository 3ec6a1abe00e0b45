namespace Throngway.Bench;

/// <summary>The game did not get to a running level to measure.</summary>
internal sealed class BenchException(string message) : Exception(message);
