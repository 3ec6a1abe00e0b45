/*
 * Get uploads an asset on its first use and marks its entry as drawn; every 300th EndFrame frees
 * the entries left unmarked and clears the other marks. A copy therefore goes after 300 to 599
 * frames undrawn, and callers should ask again each frame instead of keeping one.
 */
namespace Throngway.Desktop.Rendering;

/// <summary>GPU copies of assets: made when first drawn, and freed once they have not been drawn for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 300;

    private readonly Dictionary<TAsset, Entry> entries = [];
    private int frames;

    public TCopy Get(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out Entry? entry)) entries[asset] = entry = new Entry(upload(asset));
        entry.Drawn = true;
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++frames < FramesPerSweep) return;
        frames = 0;
        // Removing entries while enumerating a Dictionary is allowed in modern .NET; adding them
        // is not.
        foreach ((TAsset asset, Entry entry) in entries)
        {
            if (!entry.Drawn && entries.Remove(asset)) entry.Copy.Dispose();
            entry.Drawn = false;
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values) entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public bool Drawn { get; set; }
    }
}
