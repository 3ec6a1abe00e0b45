using System.Runtime.InteropServices;

namespace Throngway.Engine;

/// <summary>An object's place in the tree and in space. X points right, Y up and Z forward.</summary>
public class Transform : Component
{
    [Authored] private Vector3 localPosition;
    [Authored] private Quaternion localRotation = Quaternion.Identity;
    [Authored] private Vector3 localScale = Vector3.One;
    private List<Transform>? children;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;
    private int version;

    internal Transform() { }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Take a <see cref="Snapshot{T}"/> to add or move children while walking them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees, applied about Z, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above: exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have: a cheap key for caches.</summary>
    public int Version
    {
        get
        {
            if (stale) Recompute();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition), localScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 target)
    {
        Vector3 direction = target - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Quaternion.LookRotation(direction);
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this) || parent.Object.IsTemplate != Object.IsTemplate))
            throw new InvalidOperationException($"'{Name}' cannot become a child of '{parent.Name}'");
        Transform? former = Parent;
        (Vector3 position, Quaternion turn, Vector3 scale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, turn);
            if (parent is null) LocalScale = scale;
            else if (parent.WorldScale is { X: not 0, Y: not 0, Z: not 0 } above) LocalScale = scale / above;
        }
        Object.OnReparented(former);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>True for the ancestor itself and for everything under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A descendant by its path of names, such as "Panel/Title".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (Transform child in Children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    internal void Link(Transform? parent)
    {
        Transform? former = Parent;
        former?.children!.Remove(this);
        Parent = parent;
        if (parent != null) (parent.children ??= []).Add(this);
        MarkStale();
        OnParentChanged(former);
    }

    /// <summary>The local pose is still the one that the object had under <paramref name="former"/>.</summary>
    private protected virtual void OnParentChanged(Transform? former) { }

    // A flattened axis has no inverse; zero keeps NaN out of the tree.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    // Everything under a stale transform is stale already, so hidden branches cost one test.
    private void MarkStale()
    {
        if (stale) return;
        stale = true;
        foreach (Transform child in Children) child.MarkStale();
    }

    private void Recompute()
    {
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.X *= localScale.X;
        localToWorld.Y *= localScale.Y;
        localToWorld.Z *= localScale.Z;
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent != null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * localRotation;
        }
        stale = false;
        version++;
    }
}
