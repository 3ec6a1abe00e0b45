namespace Tavix.RemoteConfigSystem;

public enum LockConfigType
{
    None = 0,

    /// <summary>Reads answer from the stored copy as it was at the lock, whatever is fetched later.</summary>
    Local = 1,

    /// <summary>Reads answer as without a lock.</summary>
    Remote = 2,
}
