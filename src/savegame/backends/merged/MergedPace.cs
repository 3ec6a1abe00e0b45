namespace Tavix.SaveGameSystem.StorageServices;

internal static class MergedPace
{
    /// <summary>A 16 ms tick; a pass 16 ms after the last change, or every tenth tick while changes keep coming.</summary>
    public static readonly WriterPace Fine = new(16, Quiet: 15, LongestWait: 159);
}
