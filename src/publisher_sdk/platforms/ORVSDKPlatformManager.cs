namespace OrvaneSDK;

/// <summary>
/// The start-up frame that the four platform managers share: not started, starting, started, or back to not started after a
/// failure. A start that throws still answers its caller, with false.
/// </summary>
public abstract class ORVSDKPlatformManager
{
    private const string InProgressText = "Đang khởi tạo, vui lòng đợi";

    protected bool _isInitialized;
    protected bool _isInitializing;
    private Action<bool>? _onInitializationEvent;

    /// <summary>The component prefix of the log lines, such as "[FirebaseManager] - ".</summary>
    protected abstract string Prefix { get; }

    protected virtual string InitInProgressText => InProgressText;

    /// <summary>Whether the listener hears of a start that threw before it got under way, as the caller always does.</summary>
    protected virtual bool ToldOfAStartThatThrew => true;

    public bool IsInited() => _isInitialized;

    public bool IsIniting() => _isInitializing;

    /// <summary>The one listener to the end of a start; setting it replaces the one before.</summary>
    internal void SetInitializationEvent(Action<bool>? onInitialized) => _onInitializationEvent = onInitialized;

    /// <summary>Takes the listener away only while it is still the one set.</summary>
    internal void ClearInitializationEvent(Action<bool> onInitialized)
    {
        if (_onInitializationEvent == onInitialized) _onInitializationEvent = null;
    }

    protected void Begin(Action<bool, string?>? onCompleted)
    {
        if (_isInitialized)
        {
            ORVSDKLogger.Log(Prefix + "Đã khởi tạo trước đó: Không thực hiện lại!");
            onCompleted?.Invoke(true, null);
            return;
        }
        if (_isInitializing)
        {
            ORVSDKLogger.LogWarning(Prefix + "Đang khởi tạo: " + InitInProgressText);
            onCompleted?.Invoke(false, InitInProgressText);
            return;
        }
        try
        {
            Start(onCompleted);
        }
        catch (Exception exception)
        {
            ORVSDKLogger.LogError(Prefix + "Khởi tạo thất bại: " + exception.Message);
            Finish(false, exception.Message, onCompleted, ToldOfAStartThatThrew);
        }
    }

    /// <summary>Sets the starting flag, and calls <see cref="Finish"/> once the start has ended, now or later.</summary>
    protected abstract void Start(Action<bool, string?>? onCompleted);

    protected void Finish(bool isSuccess, string? message, Action<bool, string?>? onCompleted, bool tellListener = true)
    {
        (_isInitialized, _isInitializing) = (isSuccess, false);
        onCompleted?.Invoke(isSuccess, message);
        if (tellListener) _onInitializationEvent?.Invoke(_isInitialized);
    }

    /// <summary>Lets go of every listener, so that a manager dropped by a reset calls nobody of the new generation.</summary>
    protected internal virtual void Detach() => _onInitializationEvent = null;
}

/// <summary>The shared instance of one platform manager.</summary>
public abstract class ORVSDKPlatformManager<TSelf> : ORVSDKPlatformManager where TSelf : ORVSDKPlatformManager<TSelf>, new()
{
    public static TSelf SharedInstance() => ORVSDKSingleton<TSelf>.sharedInstance;

    public static void ResetInstance()
    {
        ORVSDKSingleton<TSelf>.instance?.Detach();
        ORVSDKSingleton<TSelf>.ResetInstance();
    }
}
