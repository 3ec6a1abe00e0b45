using Throngway.Services;
using Throngway.Services.Social;

namespace OrvaneSDK;

public delegate void OnFacebookInitCompleted(bool isSuccess, string? errorMessage);

public delegate void OnFacebookLoginCompleted(bool isSuccess, string? accessToken, string? errorMessage);

/// <summary>Starts the social network's library and signs the user in with the public profile only.</summary>
public sealed class ORVSDKFacebookManager : ORVSDKPlatformManager<ORVSDKFacebookManager>
{
    private static readonly string[] ReadPermissions = ["public_profile"];

    protected override string Prefix => "[FacebookManager] - ";

    private static ISocialNetwork Sdk => ServiceRegistry.Get<ISocialNetwork>();

    public void Init(OnFacebookInitCompleted? onCompleted) => Begin(onCompleted is null ? null : onCompleted.Invoke);

    public void OnFacebookInitializationEvent(Action<bool>? onInitialized) => SetInitializationEvent(onInitialized);

    public void Login(OnFacebookLoginCompleted? onCompleted)
    {
        if (!_isInitialized)
        {
            ORVSDKLogger.LogWarning(Prefix + "Chưa khởi tạo: Vui lòng gọi Init trước khi đăng nhập!");
            onCompleted?.Invoke(false, null, "Facebook SDK chưa được khởi tạo");
            return;
        }
        Sdk.LogInWithReadPermissions(ReadPermissions, result =>
        {
            if (result is { Cancelled: false } && string.IsNullOrEmpty(result.Error))
            {
                if (Sdk.IsLoggedIn)
                {
                    ORVSDKLogger.Log(Prefix + "Đăng nhập thành công");
                    onCompleted?.Invoke(true, result.AccessToken?.TokenString, null);
                }
                else onCompleted?.Invoke(false, null, "Không thể xác thực người dùng");
                return;
            }
            string error = string.IsNullOrEmpty(result?.Error) ? "Đăng nhập bị hủy hoặc lỗi không xác định" : result.Error;
            ORVSDKLogger.LogWarning(Prefix + "Đăng nhập thất bại: " + error);
            onCompleted?.Invoke(false, null, error);
        });
    }

    protected override void Start(Action<bool, string?>? onCompleted)
    {
        _isInitializing = true;
        ISocialNetwork sdk = Sdk;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            Finish(true, null, onCompleted);
            return;
        }
        sdk.Initialize(() =>
        {
            if (sdk.IsInitialized)
            {
                sdk.ActivateApp();
                Finish(true, null, onCompleted);
                return;
            }
            ORVSDKLogger.LogError(Prefix + "Khởi tạo thất bại: Không thể khởi tạo Facebook SDK!");
            Finish(false, "Không thể khởi tạo Facebook SDK", onCompleted);
        }, static _ => { });
    }
}
