namespace Throngway.Engine.Physics;

/// <summary>
/// A volume that follows its transform. Queries find every enabled collider; see <see cref="PhysicsWorld"/> for which of
/// them report touches.
/// </summary>
public abstract class Collider : Component
{
    private Shape shape;
    private int? shapeVersion;

    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set; }

    /// <summary>Counts up with every enabling of any collider, and is 0 while this one is off.</summary>
    internal long Serial { get; private set; }

    internal Body? Body { get; set; }

    internal ref readonly Shape Shape
    {
        get
        {
            Transform transform = Transform;
            if (shapeVersion == transform.Version) return ref shape;
            ref readonly Matrix4x4 pose = ref transform.LocalToWorld;
            (Vector3 half, float radius) = Measure(new Vector3(pose.X.Length(), pose.Y.Length(), pose.Z.Length()));
            shape = new Shape(Vector3.Transform(Center, pose), transform.Rotation, half, radius);
            shapeVersion = transform.Version;
            return ref shape;
        }
    }

    protected override void OnEnable()
    {
        Body = Get<Body>();
        Serial = PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => Serial = 0;

    /// <summary>The half sizes of the core box and the radius around it, in world units.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        shapeVersion = null;
    }
}
