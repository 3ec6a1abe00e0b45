namespace Throngway.Engine.Physics;

/// <summary>
/// The enabled colliders and bodies. A touch is between a collider with a <see cref="Body"/> on its object and one without
/// (scenery, moving or not), when either is a trigger and their layers touch. Bodies are never tested against each other,
/// so a crowd costs in proportion to its size. Touches are reported in the order in which the colliders were enabled, to the
/// body's side first.
/// </summary>
public static class PhysicsWorld
{
    private const int LayerCount = 32;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static readonly List<ColliderEntry> colliders = [];
    private static readonly List<Body> bodies = [];
    private static readonly List<Contact> contacts = [];
    private static readonly bool[,] ignored = new bool[LayerCount, LayerCount];
    private static ContactFinder finder = new();
    private static ContactReporter reporter = new();
    private static long lastSerial;

    static PhysicsWorld() => ProcessState.OnReset(() =>
    {
        colliders.Clear();
        bodies.Clear();
        contacts.Clear();
        Array.Clear(ignored);
        (finder, reporter) = (new ContactFinder(), new ContactReporter());
    });

    /// <summary>All layers touch until told otherwise. Queries go by their own masks.</summary>
    public static void SetLayersTouch(int layer, int other, bool touch) => ignored[layer, other] = ignored[other, layer] = !touch;

    /// <summary>The nearest collider that the ray enters, triggers included.</summary>
    public static bool Raycast(Ray ray, LayerMask layers, out RayHit hit)
    {
        (Collider? nearest, float least) = (null, float.PositiveInfinity);
        foreach (ColliderEntry entry in colliders)
        {
            if (!IsOn(entry, layers)) continue;
            float distance = entry.Collider.Shape.DistanceAlong(ray);
            if (distance < least) (nearest, least) = (entry.Collider, distance);
        }
        hit = nearest is null ? default : new RayHit(nearest, ray.At(least), least);
        return nearest != null;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that reach into the sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var sphere = new Shape(center, Quaternion.Identity, Vector3.Zero, radius);
        foreach (ColliderEntry entry in colliders)
            if (IsOn(entry, layers) && sphere.Overlaps(entry.Collider.Shape)) found.Add(entry.Collider);
    }

    internal static bool LayersTouch(int layer, int other) => !ignored[layer, other];

    /// <summary>Answers the collider's serial. The entry is dropped at the first step after that serial has changed.</summary>
    internal static long Add(Collider collider)
    {
        colliders.Add(new ColliderEntry(collider, ++lastSerial));
        return lastSerial;
    }

    internal static void Add(Body body) => bodies.Add(body);

    internal static void Remove(Body body) => bodies.Remove(body);

    internal static void MoveBodies()
    {
        foreach (Body body in bodies) body.Move();
    }

    /// <summary>Every touch is found before the first is reported, so listeners may change the world freely.</summary>
    internal static void ReportTouches()
    {
        colliders.RemoveAll(static entry => !entry.IsCurrent);
        finder.Find(colliders, contacts);
        reporter.Report(contacts);
    }

    private static bool IsOn(ColliderEntry entry, LayerMask layers) =>
        entry.IsCurrent && layers.Contains(entry.Collider.Object.Layer);
}
