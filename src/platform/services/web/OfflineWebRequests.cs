using Throngway.Engine.Rendering;

namespace Throngway.Services.Web;

/// <summary>Answers a picture of its own for a well-formed web address, and an error for anything else or when told to fail.</summary>
public sealed class OfflineWebRequests : StandIn, IWebRequests
{
    private const int Side = 100;

    public List<string> Requested { get; } = [];

    public void GetTexture(string address, Action<TextureResult> onDone)
    {
        Requested.Add(address);
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            onDone(new TextureResult(null, "Cannot resolve destination host"));
            return;
        }
        Respond(() => onDone(new TextureResult(Picture(uri), null)), () => onDone(new TextureResult(null, "HTTP/1.1 503 Service Unavailable")));
    }

    // A disc in a colour of the address, so that two users look different.
    private static Texture Picture(Uri uri)
    {
        uint colour = 0xFF000000 | ((uint)uri.AbsolutePath.GetHashCode(StringComparison.Ordinal) & 0x00FFFFFF);
        return new Texture(Side, Side, pixels =>
        {
            for (int y = 0; y < Side; y++)
                for (int x = 0; x < Side; x++)
                {
                    float dx = x - Side / 2f, dy = y - Side / 2f;
                    pixels[y * Side + x] = dx * dx + dy * dy < Side * Side / 4f ? colour : 0xFFEEEEEE;
                }
        });
    }
}
