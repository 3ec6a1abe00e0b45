namespace OrvaneSDK;

public delegate void OnGoogleInitCompleted(bool isSuccess, string? errorMessage);

public delegate void OnGoogleLoginCompleted(bool isSuccess, string? userId, string? idToken, string? errorMessage);

/// <summary>Google sign-in as a simulation: it answers at once with a fixed mock identity and contacts nobody.</summary>
public sealed class ORVSDKGoogleManager : ORVSDKPlatformManager<ORVSDKGoogleManager>
{
    private const string MockUserId = "fake_google_user_123";
    private const string MockIdToken = "sim_walnut_ticket_402";

    private readonly string _iosClientId;
    private readonly string _webClientId;

    public ORVSDKGoogleManager()
    {
        ORVSDKGoogleSignInConfigObject signIn = ORVSDKConfigObject.GetPlatformConfigObject().google_signin_configs;
        (_iosClientId, _webClientId) = (signIn.client_id, signIn.web_client_id);
    }

    public ORVSDKDelegate? sdkDelegate => ORVSDKManager.SharedInstance().sdkDelegate;

    protected override string Prefix => "[GoogleManager] - ";

    protected override string InitInProgressText => "Initialization in progress, please wait";

    public void Init(OnGoogleInitCompleted? onCompleted) => Begin(onCompleted is null ? null : onCompleted.Invoke);

    public void OnGoogleInitializationEvent(Action<bool>? onInitialized) => SetInitializationEvent(onInitialized);

    public string GetWebClientId() => _webClientId;

    internal string IosClientId => _iosClientId;

    public void Login(OnGoogleLoginCompleted? onCompleted)
    {
        if (!_isInitialized)
        {
            ORVSDKLogger.LogWarning(Prefix + "Chưa khởi tạo: Google Sign-In SDK not initialized");
            onCompleted?.Invoke(false, null, null, "Google Sign-In SDK not initialized");
            return;
        }
        ORVSDKLogger.Log(Prefix + "Simulation mode: đăng nhập giả lập thành công");
        onCompleted?.Invoke(true, MockUserId, MockIdToken, null);
    }

    protected override void Start(Action<bool, string?>? onCompleted)
    {
        ORVSDKLogger.Log(Prefix + "Simulation mode: GOOGLE_SIGNIN not defined");
        Finish(true, "Simulation mode", onCompleted);
    }
}
