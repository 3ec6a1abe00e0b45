namespace Throngway.Engine.Rendering;

/// <summary>A view along its object's Z axis, filling the screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> active = [];

    static Camera() => ProcessState.OnReset(active.Clear);

    /// <summary>The camera that the world is drawn through: the first enabled one that <see cref="DrawsWorld"/>.</summary>
    public static Camera? Main => active.Find(static camera => camera.DrawsWorld);

    /// <summary>False for a camera that only gives canvases their space.</summary>
    public bool DrawsWorld { get; set; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    public static float Aspect => Application.ScreenSize.X / Application.ScreenSize.Y;

    /// <summary>World to clip space for row vectors, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            Vector2 half = HalfExtentAt(1);
            var lens = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 2 / (Far - Near));
            lens.M43 = -(Far + Near) / (Far - Near);
            if (!Orthographic) (lens.M33, lens.M34, lens.M43, lens.M44) = (-lens.M43, 1, -2 * Far * Near / (Far - Near), 0);
            return view * lens;
        }
    }

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfExtentAt(float distance) => new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * MathUtil.DegreesToRadians / 2));

    /// <summary>Screen pixels, and in Z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 seen = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 unit = seen.XY / HalfExtentAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3((unit + Vector2.One) / 2 * Application.ScreenSize, seen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector2 unit = screen.XY / Application.ScreenSize * 2 - Vector2.One;
        return Transform.Position + Transform.TransformDirection(new Vector3(unit * HalfExtentAt(screen.Z), screen.Z));
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorldPoint(new Vector3(screen, Near));
        return new Ray(origin, (ScreenToWorldPoint(new Vector3(screen, Far)) - origin).Normalized);
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
