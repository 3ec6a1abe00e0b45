using System.Runtime.InteropServices;

namespace Throngway.Engine.Physics;

/// <summary>
/// Finds which bodies touch which scenery. Bodies enabled one after another mostly stand together, so the broad phase takes
/// them in batches: one box around a batch rules out nearly all of the scenery for all of its members. Nothing is kept
/// between steps, so moving scenery costs no more than still scenery.
/// </summary>
internal sealed class ContactFinder
{
    private const int BatchSize = 32;

    private readonly List<Candidate> visitors = [], scenery = [], nearby = [];

    /// <summary>Given the colliders in order of enabling, it fills <paramref name="found"/> in sorted order.</summary>
    public void Find(List<ColliderEntry> colliders, List<Contact> found)
    {
        Classify(colliders);
        found.Clear();
        ReadOnlySpan<Candidate> all = CollectionsMarshal.AsSpan(visitors);
        for (int first = 0; first < all.Length; first += BatchSize)
        {
            ReadOnlySpan<Candidate> batch = all.Slice(first, Math.Min(BatchSize, all.Length - first));
            CollectSceneryNear(batch);
            foreach (ref readonly Candidate visitor in batch)
                foreach (ref readonly Candidate piece in CollectionsMarshal.AsSpan(nearby))
                    if (visitor.Extent.Overlaps(piece.Extent) && Touches(visitor.Entry.Collider, piece.Entry.Collider))
                        found.Add(new Contact(visitor.Entry, piece.Entry));
        }
    }

    private static bool Touches(Collider visitor, Collider piece) =>
        (visitor.IsTrigger || piece.IsTrigger)
        && PhysicsWorld.LayersTouch(visitor.Object.Layer, piece.Object.Layer)
        && visitor.Shape.SweptThrough(piece.Shape, visitor.Body!.Travel);

    private void Classify(List<ColliderEntry> colliders)
    {
        visitors.Clear();
        scenery.Clear();
        foreach (ColliderEntry entry in colliders)
        {
            Extent extent = entry.Collider.Shape.Extent;
            if (entry.Collider.Body is { IsActiveAndEnabled: true } body)
                visitors.Add(new Candidate(entry, extent.Including(extent.Moved(-body.Travel))));
            else
                scenery.Add(new Candidate(entry, extent));
        }
    }

    private void CollectSceneryNear(ReadOnlySpan<Candidate> batch)
    {
        Extent around = batch[0].Extent;
        foreach (ref readonly Candidate visitor in batch) around = around.Including(visitor.Extent);
        nearby.Clear();
        foreach (ref readonly Candidate piece in CollectionsMarshal.AsSpan(scenery))
            if (around.Overlaps(piece.Extent)) nearby.Add(piece);
    }

    private readonly record struct Candidate(ColliderEntry Entry, Extent Extent);
}
