using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Tavix.Extensions;

public static class CanvasExtension
{
    /// <summary>None for an overlay; otherwise the root canvas's camera, which may be none as well.</summary>
    public static Camera? GetRenderCamera(this Canvas canvas) => canvas.Root.Mode == CanvasMode.Overlay ? null : canvas.Root.Camera;
}
