using Throngway.Engine.Rendering;

namespace Throngway.Services.Web;

/// <summary>The end of a request: a texture, or the text of its network or server error.</summary>
public sealed record TextureResult(Texture? Texture, string? Error);

/// <summary>Requests over the network. Answers come on the main thread.</summary>
public interface IWebRequests
{
    void GetTexture(string address, Action<TextureResult> onDone);
}
