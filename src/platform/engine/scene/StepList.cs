namespace Throngway.Engine;

/// <summary>The components that take one step of the frame, in order of enabling. They may come and go while it runs.</summary>
internal sealed class StepList<T>(Action<T> step, StepList<T>.SlotOf slotOf) where T : Component
{
    private readonly List<T?> members = [];

    public delegate ref int SlotOf(T component);

    public void Add(T component)
    {
        slotOf(component) = members.Count;
        members.Add(component);
    }

    public void Remove(T component)
    {
        ref int slot = ref slotOf(component);
        if (slot >= 0) members[slot] = null;
        slot = -1;
    }

    public void Run()
    {
        CloseGaps();
        // Those enabled meanwhile wait for the next run, so a component that re-enables itself cannot loop for ever.
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i] is { } member) step(member);
    }

    public void Clear() => members.Clear();

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member) continue;
            if (kept != i)
            {
                slotOf(member) = kept;
                members[kept] = member;
            }
            kept++;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
