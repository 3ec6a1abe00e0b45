/*
 * Holds the shared state that a frame works on: root objects, components waiting to start, three
 * step lists and timed destructions. Enlist queues a component to start and puts it in the lists
 * its hooks ask for; Discharge takes it out of the lists but leaves the queue alone. A process
 * reset empties everything.
 */
namespace Throngway.Engine;

/// <summary>The live objects: their roots, who steps, and who is about to start or to be destroyed.</summary>
public static class World
{
    private static readonly List<SceneObject> roots = [];
    private static readonly Queue<Component> starting = [];
    private static readonly List<(EngineObject Target, double Due)> doomed = [];

    /// <summary>
    /// The second lambda lends out the component's own slot field by reference. The list writes its
    /// index there, so removal needs no search.
    /// </summary>
    internal static readonly StepList<Component> FixedStep = new(each => each.Call(Hooks.FixedStep), each => ref each.FixedStepSlot);
    internal static readonly StepList<Component> Frame = new(each => each.Call(Hooks.Frame), each => ref each.FrameSlot);
    internal static readonly StepList<Component> LateFrame = new(each => each.Call(Hooks.LateFrame), each => ref each.LateFrameSlot);

    static World() => ProcessState.OnReset(() =>
    {
        roots.Clear();
        starting.Clear();
        doomed.Clear();
        FixedStep.Clear();
        Frame.Clear();
        LateFrame.Clear();
    });

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The first component of a kind in any live object. It walks the world: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject root in roots)
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in roots)
            if (includeInactive || root.IsActive) root.CollectInChildren(found, includeInactive);
        return found;
    }

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>
    /// Discharge a component before enlisting it again: a second Add overwrites its slot, and the
    /// older entry would keep stepping with nothing able to remove it.
    /// </summary>
    internal static void Enlist(Component component, Hooks hooks, bool started)
    {
        if (!started) starting.Enqueue(component);
        if ((hooks & Hooks.FixedStep) != 0) FixedStep.Add(component);
        if ((hooks & Hooks.Frame) != 0) Frame.Add(component);
        if ((hooks & Hooks.LateFrame) != 0) LateFrame.Add(component);
    }

    internal static void Discharge(Component component)
    {
        FixedStep.Remove(component);
        Frame.Remove(component);
        LateFrame.Remove(component);
    }

    internal static void StartNewcomers()
    {
        while (starting.TryDequeue(out Component? component)) component.StartIfDue();
    }

    internal static void Broadcast(Hooks hook, bool flag = false)
    {
        // FindAll fills a separate list, so a hook may create or destroy objects; the alive test
        // skips those that an earlier call destroyed.
        foreach (Component component in FindAll<Component>())
            if (component.IsAlive()) component.Call(hook, flag);
    }

    internal static void ScheduleDestruction(EngineObject target, float delay) =>
        doomed.Add((target, delay > 0 ? Clock.ExactTime + delay : 0));

    internal static void DestroyDoomed()
    {
        int kept = 0;
        // Count is read on each pass, so entries added by a destruction are handled in this run
        // too. At time 10, dues of 0, 12 and 0 move the 12 to slot 0, and RemoveRange drops the
        // other two.
        for (int i = 0; i < doomed.Count; i++)
        {
            (EngineObject target, double due) = doomed[i];
            if (due <= Clock.ExactTime) Log.Guard(target, Lifetime.DestroyImmediately);
            else if (target.IsAlive()) doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal static void DestroyRoots(bool includePersistent)
    {
        // Walks a copy, because roots may leave the list as they are destroyed.
        foreach (SceneObject root in roots.ToArray())
            if (includePersistent || !root.IsPersistent) root.DestroyImmediately();
    }
}
