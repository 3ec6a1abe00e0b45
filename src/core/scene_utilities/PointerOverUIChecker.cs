using Throngway.Engine.UI;

namespace Tavix.Utilities;

public static class PointerOverUIChecker
{
    /// <summary>Whether an element of a canvas would take the pointer where it now is: world input should pass it by.</summary>
    public static bool IsOverUI() => CanvasRaycast.Topmost(Input.PointerPosition) != null;
}
