using Tavix.RxSystem;
using Throngway.Engine.Rendering;
using Throngway.Services;
using Throngway.Services.Social;
using Throngway.Services.Web;

namespace Tavix.FacebookSystem;

/// <summary>
/// Starts the social network's library, records the app's activation, sets the advertiser-tracking flags that the boot asks
/// for, freezes the game while the library's screens cover it, signs the player in and fetches the player's picture.
/// </summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    private const string PictureQuery = "/picture?type=square&width=100&height=100";

    private static bool needSetNecessariesForAdsTrackingAfterInit;
    private static bool enableSetNecessariesForAdsTracking;

    public bool autoInit = true;

    private float? oldTimeScale;

    static FacebookManager() => ProcessState.OnReset(() =>
        (needSetNecessariesForAdsTrackingAfterInit, enableSetNecessariesForAdsTracking) = (false, false));

    public static FacebookManager? Instance => instance;

    public InitStatus InitStatus { get; private set; } = InitStatus.WaitInit;

    public bool IsLoggedIn => Sdk.IsLoggedIn && !string.IsNullOrEmpty(Sdk.CurrentAccessToken?.UserId);

    public string? UserID => IsLoggedIn ? Sdk.CurrentAccessToken!.UserId : NotLoggedIn("Cannot get UserId because not logged in facebook");

    public SocialAccessToken? AccessToken =>
        IsLoggedIn ? Sdk.CurrentAccessToken : NotLoggedIn<SocialAccessToken>("Cannot get access token because not logged in facebook");

    public string? AccessTokenString =>
        IsLoggedIn ? Sdk.CurrentAccessToken!.TokenString : NotLoggedIn("Cannot get access token because not logged in facebook");

    protected override bool IsPersistent => true;

    private static ISocialNetwork Sdk => ServiceRegistry.Get<ISocialNetwork>();

    /// <summary>The library answers true on this platform, whatever the player chose.</summary>
    public static bool AdjustAcceptTrackingFlag(bool acceptTracking) => true;

    public static void SetNecessariesForAdsTracking(bool acceptTracking)
    {
        bool flag = AdjustAcceptTrackingFlag(acceptTracking);
        if (!Sdk.IsInitialized)
        {
            (needSetNecessariesForAdsTrackingAfterInit, enableSetNecessariesForAdsTracking) = (true, flag);
            return;
        }
        Log.Info($"SetNecessariesForAdsTracking: {flag}");
        Sdk.SetAdvertiserIdCollectionEnabled(flag);
        Sdk.SetAdvertiserTrackingEnabled(flag);
    }

    public void Initialize()
    {
        if (InitStatus != InitStatus.WaitInit)
        {
            Log.Info($"Cannot init because current is not waitInit: {InitStatus}");
            return;
        }
        if (Sdk.IsInitialized)
        {
            InitStatus = InitStatus.InitSuccess;
            // Flags that the boot set before the library was up are owed to it however it was started.
            ApplyRememberedTrackingFlags();
            return;
        }
        InitStatus = InitStatus.Initializing;
        try
        {
            Sdk.Initialize(OnInitCompleted, OnHideGame);
        }
        catch (Exception exception)
        {
            InitStatus = InitStatus.InitFailed;
            Log.Error($"FacebookManager init failed: {exception.Message}");
        }
    }

    public void OnInitCompleted()
    {
        if (!Sdk.IsInitialized)
        {
            InitStatus = InitStatus.InitFailed;
            Log.Error("FacebookManager init failed");
            return;
        }
        InitStatus = InitStatus.InitSuccess;
        ApplyRememberedTrackingFlags();
        Sdk.ActivateApp();
        Log.Info("FacebookManager init completed");
        TavixRx.RunAction(DeleteEventSystemCreateByFacebook);
    }

    public void OnHideGame(bool isGameShown)
    {
        if (!isGameShown)
        {
            oldTimeScale ??= Clock.TimeScale;
            Clock.TimeScale = 0;
        }
        else if (oldTimeScale is { } saved)
        {
            Clock.TimeScale = saved;
            oldTimeScale = null;
        }
    }

    /// <summary>
    /// A library that brings an input event system of its own would leave a second one across scenes. This engine routes
    /// pointer input without such objects, so there is never one to remove.
    /// </summary>
    public void DeleteEventSystemCreateByFacebook() { }

    public WaitToken<LoginResultData> Login() => Login(null);

    public WaitToken<LoginResultData> Login(List<string>? permissions)
    {
        var token = new WaitToken<LoginResultData>();
        if (InitStatus != InitStatus.InitSuccess)
        {
            Log.Error($"Can't login because it hasn't been initialized successfully: {InitStatus}");
            token.SetResult(new LoginResultData(false, "Not Initialize"));
            return token;
        }
        if (IsLoggedIn)
        {
            Log.Info("You are already logged in");
            token.SetResult(new LoginResultData(true, (SocialLoginResult?)null));
            return token;
        }
        Sdk.LogInWithReadPermissions(permissions is { Count: > 0 } ? permissions : null, result =>
        {
            token.SetResult(new LoginResultData(IsLoggedIn, result));
            Log.Info($"Facebook Login: {IsLoggedIn}");
        });
        return token;
    }

    public WaitToken<Texture> GetAvatarTexture()
    {
        var token = new WaitToken<Texture>();
        if (!IsLoggedIn)
        {
            token.SetFault("Fb not logged in");
            return token;
        }
        StartRoutine(DownloadAvatar(Sdk.GraphAddress + Uri.EscapeDataString(UserID!) + PictureQuery, token));
        return token;
    }

    public WaitToken<Sprite> GetAvatarSprite()
    {
        var token = new WaitToken<Sprite>();
        GetAvatarTexture().OnFinish(texture =>
        {
            if (texture.HasResulted) token.SetResult(new Sprite(texture.Result));
            else texture.SetFaultToOther(token);
        });
        return token;
    }

    /// <summary>A hook for a game that has more to do when the manager is created; it does nothing here.</summary>
    public void OnAwake() { }

    /// <summary>The manager's start, at its first frame: it starts the library when <see cref="autoInit"/> is set.</summary>
    protected override void SingletonStart()
    {
        if (autoInit) Initialize();
    }

    private static void ApplyRememberedTrackingFlags()
    {
        if (!needSetNecessariesForAdsTrackingAfterInit) return;
        needSetNecessariesForAdsTrackingAfterInit = false;
        SetNecessariesForAdsTracking(enableSetNecessariesForAdsTracking);
    }

    private static string? NotLoggedIn(string error) => NotLoggedIn<string>(error);

    private static T? NotLoggedIn<T>(string error) where T : class
    {
        Log.Error(error);
        return null;
    }

    private static IEnumerator DownloadAvatar(string address, WaitToken<Texture> token)
    {
        TextureResult? answer = null;
        ServiceRegistry.Get<IWebRequests>().GetTexture(address, result => answer = result);
        while (answer is null) yield return null;
        if (answer.Texture is { } texture)
        {
            token.SetResult(texture);
            yield break;
        }
        Log.Error($"Get Avatar error : {address}\nError: {answer.Error}");
        token.SetFault(answer.Error);
    }
}
