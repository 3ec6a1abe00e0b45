namespace Tavix.PoolSystem;

/// <summary>A timed return: <c>action</c> runs once <c>delay</c> seconds have passed since <c>timeStart</c>.</summary>
public sealed record ActionDelayData(float timeStart, float delay, Action action);
