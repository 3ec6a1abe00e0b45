using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace OrvaneSDK;

public delegate void OnFirebaseInitCompleted(bool isSuccess, string? errorMessage);

/// <summary>Starts the cloud suite, turns on analytics and crash reporting, and forwards push tokens and messages.</summary>
public sealed class ORVSDKFirebaseManager : ORVSDKPlatformManager<ORVSDKFirebaseManager>
{
    private IPushMessaging? _pushMessaging;

    /// <summary>The suite's default application, set once the dependency check found everything available.</summary>
    public CloudApp? firebaseApp { get; private set; }

    public ORVSDKDelegate? sdkDelegate => ORVSDKManager.SharedInstance().sdkDelegate;

    protected override string Prefix => "[FirebaseManager] - ";

    // Only a check that ran tells the listener; one whose start threw is told to the caller of Init alone.
    protected override bool ToldOfAStartThatThrew => false;

    public void Init(OnFirebaseInitCompleted? onCompleted) => Begin(onCompleted is null ? null : onCompleted.Invoke);

    public void OnFirebaseInitializationEvent(Action<bool>? onInitialized) => SetInitializationEvent(onInitialized);

    public void RegisterFCM()
    {
        UnregisterFCM();
        _pushMessaging = ServiceRegistry.Get<IPushMessaging>();
        _pushMessaging.TokenReceived += OnTokenReceived;
        _pushMessaging.MessageReceived += OnMessageReceived;
    }

    /// <summary>On the suite's thread: the receiver must not count on the main thread.</summary>
    public void OnTokenReceived(object? sender, PushTokenEvent token)
    {
        if (sdkDelegate?.onFCMTokenReceivedEvent is { } received) received(ORVSDKTokenReceivedEventArgs.FromObject(token));
    }

    public void OnMessageReceived(object? sender, PushMessageEvent message)
    {
        if (sdkDelegate?.onFCMMessageReceivedEvent is { } received) received(ORVSDKMessageReceivedEventArgs.FromObject(message));
    }

    protected override void Start(Action<bool, string?>? onCompleted)
    {
        _isInitializing = true;
        ICloudCore core = ServiceRegistry.Get<ICloudCore>();
        Task<CloudAvailability> check = core.CheckDependencies();
        ORVSDKGlobalServices.Instance.RunCoroutine(AwaitCheck(core, check, onCompleted));
    }

    protected internal override void Detach()
    {
        UnregisterFCM();
        base.Detach();
    }

    private IEnumerator AwaitCheck(ICloudCore core, Task<CloudAvailability> check, Action<bool, string?>? onCompleted)
    {
        yield return new WaitForTaskEnd(check);
        string? failure = null;
        try
        {
            if (check.IsCompletedSuccessfully && check.Result == CloudAvailability.Available) TurnOn(core);
            else failure = check.IsCompletedSuccessfully
                ? $"Không thể khởi tạo Firebase, trạng thái: {check.Result}"
                : check.Exception?.GetBaseException().Message ?? "Task bị hủy";
        }
        catch (Exception exception)
        {
            failure = exception.Message;
        }
        if (failure is null) Finish(true, null, onCompleted);
        else
        {
            ORVSDKLogger.LogError(Prefix + "Khởi tạo thất bại: " + failure);
            Finish(false, failure, onCompleted);
        }
    }

    private void TurnOn(ICloudCore core)
    {
        firebaseApp = core.DefaultApp;
        ServiceRegistry.Get<IAnalytics>().SetCollectionEnabled(true);
        ServiceRegistry.Get<ICrashReporting>().ReportUncaughtExceptionsAsFatal = true;
        RegisterFCM();
        ORVSDKLogger.Log(Prefix + "Khởi tạo thành công");
    }

    private void UnregisterFCM()
    {
        if (_pushMessaging is null) return;
        _pushMessaging.TokenReceived -= OnTokenReceived;
        _pushMessaging.MessageReceived -= OnMessageReceived;
        _pushMessaging = null;
    }
}
