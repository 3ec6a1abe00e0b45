namespace Throngway.Services.Social;

/// <summary>The social network's library. Its callbacks come on the main thread.</summary>
public interface ISocialNetwork
{
    /// <summary>The public address of the network's graph, ending in '/'.</summary>
    string GraphAddress { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    SocialAccessToken? CurrentAccessToken { get; }

    /// <param name="onHideGame">Told false when the library's own screens cover the game, and true when it shows again.</param>
    /// <exception cref="InvalidOperationException">The library cannot start.</exception>
    void Initialize(Action onInitComplete, Action<bool> onHideGame);

    /// <summary>Records that the app was opened, for the network's app analytics.</summary>
    void ActivateApp();

    void SetAdvertiserIdCollectionEnabled(bool enabled);

    void SetAdvertiserTrackingEnabled(bool enabled);

    /// <summary>Records an event of the app, with a value to add up when there is one.</summary>
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters);

    /// <param name="permissions">Null asks for the default permissions.</param>
    void LogInWithReadPermissions(IReadOnlyList<string>? permissions, Action<SocialLoginResult> onResult);
}
