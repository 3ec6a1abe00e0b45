namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>When a writer saves, in milliseconds of a clock that counts its ticks.</summary>
/// <param name="Tick">The sleep between two looks at the clock.</param>
/// <param name="Quiet">A pass runs once more than this has gone by without a change.</param>
/// <param name="LongestWait">While changes keep coming, a pass runs once more than this has gone by since the last one.</param>
public readonly record struct WriterPace(int Tick, int Quiet, int LongestWait)
{
    /// <summary>A pass once a change is more than a tick old.</summary>
    internal static WriterPace QuietForATick(int tick, int longestWait) => new(tick, Quiet: tick, longestWait);
}
