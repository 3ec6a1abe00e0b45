namespace OrvaneSDK;

public delegate void OnAppleInitCompleted(bool isSuccess, string? errorMessage);

public delegate void OnAppleLoginCompleted(bool isSuccess, string? identityToken, string? fullName, string? email, bool isRealUser,
    string? authorizedScopes, string? state, string? errorMessage);

/// <summary>Apple sign-in as a simulation: it answers at once with a fixed mock identity and contacts nobody.</summary>
public sealed class ORVSDKAppleManager : ORVSDKPlatformManager<ORVSDKAppleManager>
{
    private const string MockIdentityToken = "sim_orchid_stamp_846";
    private const string MockFullName = "Throngway Tester";
    private const string MockEmail = "tester@throngway.invalid";

    protected override string Prefix => "[AppleManager] - ";

    public void Init(OnAppleInitCompleted? onCompleted) => Begin(onCompleted is null ? null : onCompleted.Invoke);

    public void OnAppleInitializationEvent(Action<bool>? onInitialized) => SetInitializationEvent(onInitialized);

    public void Login(OnAppleLoginCompleted? onCompleted)
    {
        if (!_isInitialized)
        {
            ORVSDKLogger.LogWarning(Prefix + "Chưa khởi tạo: Vui lòng gọi Init trước khi đăng nhập trong chế độ giả lập!");
            onCompleted?.Invoke(false, null, null, null, false, null, null, "Apple Sign-In SDK chưa được khởi tạo");
            return;
        }
        ORVSDKLogger.Log(Prefix + "Chế độ giả lập: Đăng nhập thành công");
        onCompleted?.Invoke(true, MockIdentityToken, MockFullName, MockEmail, true, "email,fullName", "mock_state", null);
    }

    protected override void Start(Action<bool, string?>? onCompleted)
    {
        ORVSDKLogger.Log(Prefix + "Chế độ giả lập: APPLE_SIGNIN không được định nghĩa");
        Finish(true, "Chế độ giả lập", onCompleted);
    }
}
