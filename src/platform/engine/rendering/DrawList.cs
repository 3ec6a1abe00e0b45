using System.Runtime.InteropServices;

namespace Throngway.Engine.Rendering;

/// <summary>
/// What a camera sees, in as few draws as can be and in the order to draw them: opaque from front to back, then shadows,
/// translucent from back to front, and additive. Reuse one list: once it has grown it makes no garbage.
/// </summary>
public sealed class DrawList
{
    /// <summary>A pose may reach outside the mesh's bounds: by this share of their diagonal.</summary>
    private const float PoseReach = 0.75f;

    /// <summary>The group of an entry that is not drawn after all.</summary>
    private const int Hidden = -1;

    private readonly Plane[] frustum = new Plane[6];
    private readonly Dictionary<(Mesh, Material, PoseTable?), int> groupOf = [];
    private readonly List<Group> groups = [];
    private readonly List<Entry> entries = [];
    private readonly List<DrawInstance> added = [], sorted = [];
    private readonly List<SortKey> order = [];
    private readonly List<(float Depth, int Entry)> nearest = [];
    private readonly List<DrawBatch> batches = [];
    private readonly CrowdCover cover = new();
    private Vector3 eye, forward;

    public Camera Camera { get; private set; } = null!;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(sorted);

    /// <summary>Replaces the list with what the enabled renderers on the camera's layers submit.</summary>
    public void Collect(Camera camera)
    {
        Begin(camera);
        foreach (Renderer renderer in Renderer.Active)
        {
            if (!camera.VisibleLayers.Contains(renderer.Object.Layer)) continue;
            try
            {
                renderer.Submit(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Sort();
    }

    /// <summary>
    /// Draws the mesh this frame, unless it is out of view or lost in the fog. A mirroring matrix turns it inside out.
    /// With a shadow's radius, it stands on a soft blot at its origin on level ground and hides what is behind it.
    /// </summary>
    public void Add(Mesh mesh, Material? material, in Matrix4x4 matrix, Color tint, BakedPose pose = default, float shadowRadius = 0)
    {
        int body = Include(mesh, material, matrix, tint, pose);
        if (shadowRadius <= 0) return;
        // All shadows together are one draw, less those that bodies in front hide.
        Vector3 ground = matrix.Translation;
        int shadow = Include(BlobShadow.Mesh, BlobShadow.Material, BlobShadow.At(ground, shadowRadius), Color.White, default);
        if (shadow >= 0 || body >= 0) cover.Add(shadow, body, ground, shadowRadius);
    }

    /// <returns>The entry, or -1 if it is not drawn.</returns>
    private int Include(Mesh mesh, Material? material, in Matrix4x4 matrix, Color tint, BakedPose pose)
    {
        material ??= Material.Plain;
        Color color = material.Color * tint;
        if (mesh.TriangleCount == 0 || (color.A <= 0 && material.Blend != Blend.Opaque)) return -1;

        Vector3 center = Vector3.Transform(mesh.Bounds.Center, matrix), half = mesh.Bounds.Size / 2;
        if (pose.Table != null) half += new Vector3(half.Length() * PoseReach);
        Vector3 extent = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        foreach (Plane side in frustum)
            if (!(Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), extent) >= 0)) return -1;

        float depth = Vector3.Dot(center - eye, forward), reach = Vector3.Dot(Vector3.Abs(forward), extent);
        bool foggy = material.Fogged && Atmosphere.FogEnabled;
        if (foggy && depth - reach > Atmosphere.FogEnd) return -1;
        bool inFog = (foggy && depth + reach > Atmosphere.FogStart) || (material.Fogged && center.Y - extent.Y < Atmosphere.HazeTop);
        while (mesh.Simpler != null && depth >= mesh.SimplerFrom) mesh = mesh.Simpler;

        entries.Add(new Entry(Join(mesh, material, pose.Table, depth), depth, inFog));
        var columns = Matrix4x4.Transpose(matrix);
        added.Add(new DrawInstance(columns.X, columns.Y, columns.Z, color, Math.Clamp(pose.Row, 0, (pose.Table?.RowCount ?? 1) - 1)));
        return entries.Count - 1;
    }

    private void Begin(Camera camera)
    {
        (Camera, eye, forward) = (camera, camera.Transform.Position, camera.Transform.Forward);
        var clip = Matrix4x4.Transpose(camera.ViewProjection);
        for (int axis = 0; axis < 3; axis++)
            (frustum[2 * axis], frustum[2 * axis + 1]) = (new Plane(clip.W + clip[axis]), new Plane(clip.W - clip[axis]));
        groupOf.Clear();
        groups.Clear();
        entries.Clear();
        added.Clear();
        cover.Clear();
    }

    /// <summary>
    /// A dense crowd would blend hundreds of shadows where none shows, and a full one draw hundreds on one spot.
    /// </summary>
    private void LeaveOutWhatCrowdsHide()
    {
        cover.Find(eye);
        foreach (int hidden in cover.HiddenShadows) Regroup(hidden, Hidden);
        foreach (int hidden in cover.HiddenBodies) Regroup(hidden, Hidden);
    }

    private void Regroup(int entry, int group)
    {
        CollectionsMarshal.AsSpan(groups)[entries[entry].Group].Count--;
        entries[entry] = entries[entry] with { Group = group };
    }

    /// <summary>Where more share a mesh than it allows in full detail, those beyond the nearest take its simpler one.</summary>
    private void ThinCrowds()
    {
        for (int index = 0; index < groups.Count; index++)
        {
            Group group = groups[index];
            if (group.Mesh is not { SimplerAfter: int most, Simpler: { } simpler } || group.Count <= most) continue;
            nearest.Clear();
            for (int i = 0; i < entries.Count; i++)
                if (entries[i].Group == index) nearest.Add((entries[i].Depth, i));
            CollectionsMarshal.AsSpan(nearest).Sort();
            int thinner = -1;
            foreach ((float depth, int entry) in CollectionsMarshal.AsSpan(nearest)[most..])
                entries[entry] = entries[entry] with { Group = thinner = Join(simpler, group.Material, group.Poses, depth) };
            groups[index] = groups[index] with { Count = most };
            // A simpler mesh may have a limit of its own; if its group was passed already, the search goes back to it.
            if (thinner < index) index = thinner - 1;
        }
    }

    private int Join(Mesh mesh, Material material, PoseTable? poses, float depth)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(groupOf, (mesh, material, poses), out bool known);
        if (!known)
        {
            index = groups.Count;
            groups.Add(new Group(mesh, material, poses, depth));
        }
        ref Group group = ref CollectionsMarshal.AsSpan(groups)[index];
        group.Nearest = MathF.Min(group.Nearest, depth);
        group.Count++;
        return index;
    }

    private void Sort()
    {
        LeaveOutWhatCrowdsHide();
        ThinCrowds();
        order.Clear();
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Group != Hidden) order.Add(KeyOf(i));
        CollectionsMarshal.AsSpan(order).Sort();

        sorted.Clear();
        batches.Clear();
        for (int next = 0; next < order.Count;)
        {
            int first = next, index = order[next].Group;
            bool inFog = false;
            for (; next < order.Count && order[next].Group == index; next++)
            {
                sorted.Add(added[order[next].Entry]);
                inFog |= entries[order[next].Entry].InFog;
            }
            Group group = groups[index];
            batches.Add(new DrawBatch(group.Mesh, group.Material, group.Poses, first, next - first, inFog));
        }
    }

    private SortKey KeyOf(int index)
    {
        Entry entry = entries[index];
        Group group = groups[entry.Group];
        return group.Material.Blend switch
        {
            Blend.Opaque => new SortKey(0, group.Nearest, entry.Group, entry.Depth, index),
            _ when group.Material == BlobShadow.Material => new SortKey(1, 0, entry.Group, 0, index),
            Blend.Translucent => new SortKey(2, -entry.Depth, entry.Group, 0, index),
            _ => new SortKey(3, 0, entry.Group, 0, index),
        };
    }

    private record struct Group(Mesh Mesh, Material Material, PoseTable? Poses, float Nearest, int Count = 0);

    private readonly record struct Entry(int Group, float Depth, bool InFog);

    private readonly record struct SortKey(int Pass, float Rank, int Group, float Depth, int Entry) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Pass != other.Pass ? Pass - other.Pass
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Group != other.Group ? Group - other.Group
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Entry - other.Entry;
    }
}
