namespace Throngway.Engine.Navigation;

/// <summary>An open, level rectangle for agents to walk on. One is in use at a time: the one built last.</summary>
public sealed class NavigationSurface : Component
{
    private Vector3 origin;
    private Quaternion heading;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Along the object's X and Z.</summary>
    public Vector2 Size { get; set; } = new(10, 10);

    internal Vector2 HalfSize { get; private set; }

    /// <summary>Lays the area out where the object is now. Until then no agent walks.</summary>
    public void Build()
    {
        origin = Transform.TransformPoint(Center);
        heading = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        HalfSize = Vector2.Abs(Size * Transform.WorldScale.XZ) / 2;
        NavigationWorld.Surface = this;
    }

    protected override void OnDestroy() => NavigationWorld.Forget(this);

    internal Vector2 ToGround(Vector3 world) => (Quaternion.Conjugate(heading) * (world - origin)).XZ;

    internal Vector3 ToWorldOffset(Vector2 offset) => heading * new Vector3(offset.X, 0, offset.Y);

    /// <summary>How far from the middle the centre of a disc can be without hanging over the edge.</summary>
    internal Vector2 RoomFor(float radius) => Vector2.Max(HalfSize - new Vector2(radius), Vector2.Zero);
}
