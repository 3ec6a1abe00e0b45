namespace Tavix.AdsSystem.AdsServices.Brivo;

/// <summary>Adds a cell's handler to a callback field of the SDK's holder, keeping the others, or takes it out again.</summary>
internal static class BrivoHandlers
{
    public static void Set<T>(ref T? field, T handler, bool add) where T : Delegate =>
        field = add ? (T)Delegate.Combine(field, handler) : (T?)Delegate.Remove(field, handler);
}
