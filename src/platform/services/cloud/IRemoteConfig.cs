namespace Throngway.Services.Cloud;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailure { None, Throttled, Error }

/// <summary>The cloud suite's remote configuration. Fetched values take effect when they are activated.</summary>
public interface IRemoteConfig
{
    /// <summary>Of the latest fetch, whoever started it.</summary>
    FetchStatus LastFetchStatus { get; }

    FetchFailure LastFetchFailure { get; }

    /// <summary>An activation replaces the set; one that was handed out never changes.</summary>
    IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; }

    /// <summary>Values that were fetched less than <paramref name="cacheExpiry"/> ago may be used again.</summary>
    Task Fetch(TimeSpan cacheExpiry);

    Task Activate();
}
