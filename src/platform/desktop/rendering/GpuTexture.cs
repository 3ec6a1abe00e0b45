using System.Buffers;
using Throngway.Engine.Rendering;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>
/// A picture goes up with its colour multiplied by its alpha, so that filtering cannot drag the black of its clear pixels
/// into its edges, and with mipmaps. A distance field goes up as it is.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>A picture goes up in bands of about this many pixels, so that no copy of a large one is ever held.</summary>
    private const int BandPixels = 16 << 10;

    private readonly Texture source;
    private readonly bool isPicture;
    private readonly uint id;
    private int? uploadedVersion;

    public GpuTexture(Texture source, bool isPicture)
    {
        (this.source, this.isPicture) = (source, isPicture);
        id = Rlgl.LoadTexture(null, source.Width, source.Height, Format, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // One level at a time is sharper than a blend of two, and half the work for software GL.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, isPicture ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public void Bind()
    {
        if (uploadedVersion != source.Version)
        {
            uploadedVersion = source.Version;
            if (isPicture) UploadPicture();
            else Upload(source.Pixels);
        }
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    private static uint Premultiply(uint pixel)
    {
        uint alpha = pixel >> 24;
        return Scaled(0) | Scaled(8) | Scaled(16) | alpha << 24;

        uint Scaled(int shift) => ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;
    }

    private void UploadPicture()
    {
        // Whole pairs of rows, so that each band gives whole rows of the next level.
        int width = source.Width, rows = Math.Max(2, BandPixels / Math.Max(1, width) & ~1);
        uint[] pixels = source.Pixels, band = ArrayPool<uint>.Shared.Rent(rows * width);
        MipChain? chain = GlCalls.CanLoadLevels ? new MipChain(width, source.Height) : null;
        fixed (uint* start = band)
        {
            for (int y = 0; y < source.Height; y += rows)
            {
                int height = Math.Min(rows, source.Height - y);
                for (int i = 0, from = y * width; i < height * width; i++) band[i] = Premultiply(pixels[from + i]);
                Rlgl.UpdateTexture(id, 0, y, width, height, Format, start);
                chain?.Add(band.AsSpan(0, height * width), y);
            }
        }
        ArrayPool<uint>.Shared.Return(band);
        if (chain == null)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, source.Width, source.Height, Format, &levels);
            return;
        }
        Rlgl.EnableTexture(id);
        foreach ((int level, (int w, int h, uint[] smaller)) in chain.Levels.Index()) GlCalls.LoadLevel(level + 1, w, h, smaller);
    }

    private void Upload(uint[] pixels)
    {
        fixed (uint* start = pixels) Rlgl.UpdateTexture(id, 0, 0, source.Width, source.Height, Format, start);
    }
}
