using Throngway.Engine.Rendering;

namespace Throngway.Engine.Tests.Rendering;

public sealed class TextureTests : EngineTest
{
    /// <summary>A worker may be painting it while the frame that draws it asks for the pixels: it is painted once, whole.</summary>
    [Fact]
    public void PixelsAskedForAtOnceFromManyThreadsArePaintedOnce()
    {
        int paintings = 0;
        var texture = new Texture(64, 64, pixels =>
        {
            Interlocked.Increment(ref paintings);
            Thread.Sleep(20);
            pixels.AsSpan().Fill(0xFF00FF00);
        });

        uint[][] seen = [.. Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8).Select(_ => texture.Pixels)];

        Assert.Equal(1, paintings);
        Assert.All(seen, pixels => Assert.Same(texture.Pixels, pixels));
        Assert.All(texture.Pixels, pixel => Assert.Equal(0xFF00FF00, pixel));
    }

    /// <summary>A host that draws nothing never shows the picture, so nothing is painted for it.</summary>
    [Fact]
    public void AHostThatDrawsNothingPaintsNothingAhead()
    {
        bool painted = false;
        var texture = new Texture(4, 4, _ => painted = true);

        texture.PaintAhead();
        Thread.Sleep(50);

        Assert.False(painted);
    }
}
