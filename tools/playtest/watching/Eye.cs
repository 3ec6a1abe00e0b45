using CollectSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Playtest;

/// <summary>
/// What a player sees of the road at this moment: the things whose drawn shapes lie inside the camera's view and nearer than
/// the fog's end, each as the box round its shapes where they are now, and the gates' labels as they read.
/// </summary>
internal sealed class Eye
{
    /// <summary>How often the things on the road are found again, since pickups vanish and bombs appear.</summary>
    private const float SecondsBetweenSearches = 1;

    private readonly List<(MeshRenderer Shape, Component Thing)> shapes = [];
    private readonly List<(Collider Drop, Component Thing)> drops = [];
    private readonly Plane[] frustum = new Plane[6];
    private SceneObject? road;
    private float searched = float.NegativeInfinity;

    /// <param name="road">The road in front of the crowd; only what lies on it is looked at.</param>
    public IReadOnlyList<Sighting> Look(SceneObject road)
    {
        if (Camera.Main is not { } camera) return [];
        if (road != this.road || Clock.UnscaledTime - searched >= SecondsBetweenSearches) Search(road);
        var clip = Matrix4x4.Transpose(camera.ViewProjection);
        for (int axis = 0; axis < 3; axis++)
            (frustum[2 * axis], frustum[2 * axis + 1]) = (new Plane(clip.W + clip[axis]), new Plane(clip.W - clip[axis]));

        Dictionary<Component, Sighting> seen = [];
        foreach ((MeshRenderer shape, Component thing) in shapes)
        {
            if (!shape.IsActiveAndEnabled || shape.Mesh is not { TriangleCount: > 0 } mesh || shape.Tint.A <= 0) continue;
            (Vector3 center, Vector3 extent) = WorldBox(mesh.Bounds, shape.Transform.LocalToWorld);
            if (IsInView(camera, center, extent)) Add(seen, thing, center, extent);
        }
        // A hole in the road is seen as the stretch where no road is drawn.
        foreach ((Collider drop, Component thing) in drops)
        {
            if (!drop.IsActiveAndEnabled || drop is not BoxCollider box) continue;
            (Vector3 center, Vector3 extent) = WorldBox(new MeshBounds(box.Center - box.Size / 2, box.Center + box.Size / 2), drop.Transform.LocalToWorld);
            if (IsInView(camera, center, extent)) Add(seen, thing, center, extent);
        }
        return [.. seen.Values];
    }

    private void Search(SceneObject road)
    {
        (this.road, searched) = (road, Clock.UnscaledTime);
        shapes.Clear();
        drops.Clear();
        foreach (MeshRenderer shape in road.GetAllInChildren<MeshRenderer>(includeInactive: true))
            if (ThingOf(shape.Object) is { } thing) shapes.Add((shape, thing));
        foreach (Collider collider in road.GetAllInChildren<Collider>(includeInactive: true))
            if (collider.Get<EnableFallingTriggerable>() is { } drop) drops.Add((collider, drop));
    }

    private static Component? ThingOf(SceneObject shape) => shape.GetInParents<ITriggerable>() as Component ?? shape.GetInParents<ItemButton>();

    private static (Vector3 Center, Vector3 Extent) WorldBox(MeshBounds bounds, Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(bounds.Center, matrix), half = bounds.Size / 2;
        Vector3 extent = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return (center, extent);
    }

    private bool IsInView(Camera camera, Vector3 center, Vector3 extent)
    {
        foreach (Plane side in frustum)
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), extent) < 0) return false;
        Vector3 forward = camera.Transform.Forward;
        float depth = Vector3.Dot(center - camera.Transform.Position, forward), reach = Vector3.Dot(Vector3.Abs(forward), extent);
        return !Atmosphere.FogEnabled || depth - reach <= Atmosphere.FogEnd;
    }

    private static void Add(Dictionary<Component, Sighting> seen, Component thing, Vector3 center, Vector3 extent)
    {
        (Vector3 min, Vector3 max) = (center - extent, center + extent);
        seen[thing] = seen.TryGetValue(thing, out Sighting before)
            ? before with { Min = Vector3.Min(before.Min, min), Max = Vector3.Max(before.Max, max) }
            : new Sighting(thing, min, max, (thing as ItemDoorRedBlue)?.textNumber.Text);
    }
}

/// <summary>One thing in view: the box round what is drawn of it, and for a gate what its label reads.</summary>
internal readonly record struct Sighting(Component Thing, Vector3 Min, Vector3 Max, string? Label);
