/*
 * Compares the picture's texture with the last one seen on each frame, and on a change sets the
 * fitter's ratio to width over height.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem;

/// <summary>Keeps an ad picture in the shape of the texture that it shows.</summary>
public sealed class KeepAdsBgAspect : Component
{
    public AspectFitter? aspectRatioFitter;
    public RawImage? rawImage;
    public Texture? oldTexture;

    protected override void OnCreate()
    {
        aspectRatioFitter = Get<AspectFitter>();
        rawImage = Get<RawImage>();
    }

    protected override void OnFrame()
    {
        if (rawImage is null || rawImage.Texture == oldTexture) return;
        oldTexture = rawImage.Texture;
        // The cast keeps the fraction: 320 by 50 gives 6.4.
        if (oldTexture is { } texture && aspectRatioFitter != null) aspectRatioFitter.AspectRatio = texture.Width / (float)texture.Height;
    }
}
