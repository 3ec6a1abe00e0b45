namespace Throngway.Services.Social;

/// <summary>
/// Starts at once, and the player cancels every sign-in unless <see cref="SignInAs"/> names a user. Told to fail, the start
/// throws and a sign-in answers an error; stalled, they hold.
/// </summary>
public sealed class OfflineSocialNetwork : StandIn, ISocialNetwork
{
    private Action<bool>? onHideGame;

    public string GraphAddress => "https://graph.offline.invalid/";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => CurrentAccessToken != null;

    public SocialAccessToken? CurrentAccessToken { get; private set; }

    /// <summary>The user whom the next sign-in signs in, or null for a player who cancels.</summary>
    public string? SignInAs { get; set; }

    public int Activations { get; private set; }

    public List<(string Name, float? ValueToSum, IReadOnlyDictionary<string, object?> Parameters)> AppEvents { get; } = [];

    public bool? AdvertiserIdCollectionEnabled { get; private set; }

    public bool? AdvertiserTrackingEnabled { get; private set; }

    /// <summary>The permissions of each sign-in, null where none were given.</summary>
    public List<IReadOnlyList<string>?> SignIns { get; } = [];

    public void Initialize(Action onInitComplete, Action<bool> onHideGame)
    {
        this.onHideGame = onHideGame;
        Respond(() =>
        {
            IsInitialized = true;
            onInitComplete();
        }, static () => throw new InvalidOperationException("The social network's library failed to start"));
    }

    /// <summary>Another part of the program started the library.</summary>
    public void StartElsewhere() => IsInitialized = true;

    /// <summary>The library's own screens cover the game, or leave it.</summary>
    public void CoverGame(bool covered) => onHideGame?.Invoke(!covered);

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
        Respond(() => AppEvents.Add((name, valueToSum, parameters)), static () => { });

    public void SetAdvertiserIdCollectionEnabled(bool enabled) => AdvertiserIdCollectionEnabled = enabled;

    public void SetAdvertiserTrackingEnabled(bool enabled) => AdvertiserTrackingEnabled = enabled;

    public void LogInWithReadPermissions(IReadOnlyList<string>? permissions, Action<SocialLoginResult> onResult)
    {
        SignIns.Add(permissions);
        Respond(() =>
        {
            if (SignInAs is { } user) CurrentAccessToken = new SocialAccessToken(user, $"offline-token-{user}");
            onResult(new SocialLoginResult(SignInAs is null, null, CurrentAccessToken));
        }, () => onResult(new SocialLoginResult(false, "The sign-in failed", null)));
    }
}
