using Throngway.Services.Cloud;

namespace Tavix.FirebaseSystem;

public static class FirebaseExceptionUtility
{
    private const int MaxDepth = 50;

    /// <summary>The first of the cloud suite's own exceptions inside a compound one, depth first; null when there is none.</summary>
    public static CloudException? GetFirebaseException(AggregateException exception, int depth = 0)
    {
        foreach (Exception inner in exception.InnerExceptions)
        {
            if (inner is CloudException own) return own;
            if (inner is AggregateException compound && depth < MaxDepth && GetFirebaseException(compound, depth + 1) is { } found)
                return found;
        }
        return null;
    }
}
