using Throngway.Engine.Rendering;

namespace Tavix.Extensions;

public static class CameraExtension
{
    private const float SmallestOrthographicSize = 0.001f;

    /// <summary>
    /// Width and height of the view in world units: of the whole view for an orthographic camera, whatever the distance, and
    /// at that distance, before or behind, for a perspective one.
    /// </summary>
    public static Vector2 GetScreenSizeInWorldCoords(this Camera gameCamera, float distance)
    {
        if (gameCamera.Orthographic)
            return gameCamera.OrthographicSize <= SmallestOrthographicSize ? Vector2.Zero : 2 * gameCamera.HalfExtentAt(gameCamera.Near);
        return 2 * gameCamera.HalfExtentAt(MathF.Abs(distance));
    }

    public static float GetWidthCameraInWorldCoords(this Camera camera, float height) => Camera.Aspect * height;

    public static float GetHeightCameraInWorldCoords(this Camera camera, float width) => width / Camera.Aspect;

    /// <summary>The left edge of a side view <paramref name="height"/> high, at the camera's height.</summary>
    public static Vector2 GetLeftLimitPoint(this Camera camera, float height) =>
        camera.Transform.Position.XY - new Vector2(camera.GetWidthCameraInWorldCoords(height) / 2, 0);

    public static Vector2 GetRightLimitPoint(this Camera camera, float height) =>
        camera.Transform.Position.XY + new Vector2(camera.GetWidthCameraInWorldCoords(height) / 2, 0);

    /// <summary>How far the point lies along the view direction, measured from the world's origin, not from the camera.</summary>
    public static float CalculateDeptOfPos(this Camera camera, Vector3 pos) => Vector3.Dot(pos, Vector3Extension.Unit(camera.Transform.Forward));

    /// <summary>Where the ray through the screen point meets the plane in front; else logs "Not raycast to ray" and gives zero.</summary>
    public static Vector3 ScreenToWorldPoint(this Camera camera, Vector2 screenPoint, Vector3 planeNormal, Vector3 inPoint)
    {
        Vector3 normal = Vector3Extension.Unit(planeNormal);
        Ray ray = camera.ScreenPointToRay(screenPoint);
        float facing = Vector3.Dot(ray.Direction, normal);
        float distance = MathUtil.Approximately(facing, 0) ? 0 : (Vector3.Dot(normal, inPoint) - Vector3.Dot(normal, ray.Origin)) / facing;
        if (distance > 0) return ray.At(distance);
        Log.Error("Not raycast to ray");
        return Vector3.Zero;
    }

    /// <summary>Whether it projects onto the screen, its edges included. A point behind the camera may count as well.</summary>
    public static bool IsPointInCameraView(this Camera camera, Vector3 worldPoint)
    {
        Vector3 screen = camera.WorldToScreenPoint(worldPoint);
        Vector2 size = Application.ScreenSize;
        return AtLeast(screen.X, 0) && AtLeast(size.X, screen.X) && AtLeast(screen.Y, 0) && AtLeast(size.Y, screen.Y);
    }

    private static bool AtLeast(float value, float bound) => value >= bound || MathUtil.Approximately(value, bound);
}
