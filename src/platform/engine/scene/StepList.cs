namespace Throngway.Engine;

/// <summary>The components that take one per-frame hook, in order of enabling. They may come and go while it runs.</summary>
internal sealed class StepList(Hooks hook, StepList.SlotOf slotOf)
{
    private readonly List<Component?> members = [];

    public delegate ref int SlotOf(Component component);

    public void Add(Component component)
    {
        slotOf(component) = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        ref int slot = ref slotOf(component);
        if (slot >= 0) members[slot] = null;
        slot = -1;
    }

    public void Run()
    {
        CloseGaps();
        // Those enabled meanwhile wait for the next run, so a component that re-enables itself cannot loop for ever.
        for (int i = 0, count = members.Count; i < count; i++) members[i]?.Call(hook);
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
