namespace Throngway.Engine.Physics;

/// <summary>Compares each step's contacts with the last and tells the listeners: first what ended, then what began.</summary>
internal sealed class ContactReporter
{
    private readonly List<Component> listeners = [];
    private List<Contact> known = [], spare = [];

    public void Report(List<Contact> found)
    {
        int cursor = 0;
        foreach (Contact contact in known)
        {
            if (Holds(found, contact, ref cursor)) continue;
            Tell(contact.Visitor, contact.Scenery.Collider, entered: false);
            Tell(contact.Scenery, contact.Visitor.Collider, entered: false);
        }

        cursor = 0;
        spare.Clear();
        foreach (Contact contact in found)
            if (Holds(known, contact, ref cursor) || Begin(contact)) spare.Add(contact);
        (known, spare) = (spare, known);
    }

    // Both lists are sorted, so one pass over each compares them.
    private static bool Holds(List<Contact> sorted, in Contact wanted, ref int cursor)
    {
        for (; cursor < sorted.Count; cursor++)
            if (sorted[cursor].CompareTo(wanted) is >= 0 and int order) return order == 0;
        return false;
    }

    private bool Begin(in Contact contact)
    {
        // An earlier listener may have switched either off: a collected pickup is not collected twice.
        if (!contact.Visitor.IsCurrent || !contact.Scenery.IsCurrent) return false;
        Tell(contact.Visitor, contact.Scenery.Collider, entered: true);
        Tell(contact.Scenery, contact.Visitor.Collider, entered: true);
        return true;
    }

    private void Tell(ColliderEntry side, Collider other, bool entered)
    {
        IReadOnlyList<Component> components = side.Collider.Object.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ITriggerListener) listeners.Add(components[i]);

        foreach (Component listener in listeners)
        {
            if (!side.IsCurrent || !listener.IsActiveAndEnabled) continue;
            Log.Guard((Listener: (ITriggerListener)listener, other, entered), static call =>
            {
                if (call.entered) call.Listener.OnTriggerEnter(call.other);
                else call.Listener.OnTriggerExit(call.other);
            });
        }
        listeners.Clear();
    }
}
