using Throngway.Engine.Hosting;

namespace Throngway.Engine.Rendering;

/// <summary>Pixels as <see cref="Color.Packed"/> values, bottom row first: (0, 0) is the lower left corner.</summary>
/// <param name="fill">Paints the pixels when they are first asked for, so a texture that is never drawn costs nothing.</param>
public sealed class Texture : Asset
{
    private readonly Action<uint[]>? fill;
    private readonly Lazy<uint[]> pixels;

    public Texture(int width, int height, Action<uint[]>? fill = null)
    {
        (Width, Height, this.fill) = (width, height, fill);
        pixels = new Lazy<uint[]>(Paint, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Waits for a painting that a worker has begun.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Tells the host when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Call after changing the pixels of a texture that may have been drawn.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Has a worker paint it now, for a host that draws, so that the frame that first shows it does not wait for all of the
    /// painting. A painting that fails is reported where the pixels are asked for.
    /// </summary>
    public void PaintAhead()
    {
        if (fill == null || pixels.IsValueCreated || !GameLoop.IsRunning || !GameLoop.Host.Draws) return;
        ThreadPool.UnsafeQueueUserWorkItem(texture =>
        {
            try
            {
                _ = texture.pixels.Value;
            }
            catch (Exception)
            {
                // The same failure comes again to whoever asks for the pixels.
            }
        }, this, preferLocal: false);
    }

    private uint[] Paint()
    {
        var painted = new uint[Width * Height];
        fill?.Invoke(painted);
        return painted;
    }
}
