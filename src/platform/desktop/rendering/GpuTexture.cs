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
        uint[] pixels = source.Pixels, premultiplied = ArrayPool<uint>.Shared.Rent(pixels.Length);
        for (int i = 0; i < pixels.Length; i++) premultiplied[i] = Premultiply(pixels[i]);
        Upload(premultiplied);
        ArrayPool<uint>.Shared.Return(premultiplied);
        int levels;
        Rlgl.GenTextureMipmaps(id, source.Width, source.Height, Format, &levels);
    }

    private void Upload(uint[] pixels)
    {
        fixed (uint* start = pixels) Rlgl.UpdateTexture(id, 0, 0, source.Width, source.Height, Format, start);
    }
}
