/*
 * Ties a tracker's _isInitialized flag to the platform manager that starts its service. Init looks
 * at the manager once: if it has started, the flag is set; if it is starting, a callback sets the
 * flag later; otherwise the tracker stays unready until Init is called again. Detach withdraws the
 * callback.
 */
namespace OrvaneSDK;

/// <summary>A tracker whose service is started by a platform manager: it takes that manager's state, or waits for its start.</summary>
public abstract class ORVSDKManagerBoundTracker : ORVSDKBaseTracker
{
    private ORVSDKPlatformManager? waitedOn;

    protected abstract ORVSDKPlatformManager Manager { get; }

    public override void Init(bool isConsent)
    {
        if (_isInitialized)
        {
            ORVSDKLogger.Log(Prefix + "Đã khởi tạo trước đó: Không thực hiện lại!");
            return;
        }
        try
        {
            ORVSDKPlatformManager manager = Manager;
            if (manager.IsInited())
            {
                _isInitialized = true;
                ORVSDKLogger.Log(Prefix + "Đã sẵn sàng");
            }
            else if (manager.IsIniting())
            {
                // Kept so that Detach clears the callback on the same manager that received it,
                // without asking the Manager property again.
                waitedOn = manager;
                manager.SetInitializationEvent(OnManagerInitialized);
                ORVSDKLogger.Log(Prefix + "Đang chờ khởi tạo...");
            }
            else ORVSDKLogger.LogWarning(Prefix + "Khởi tạo thất bại: Có thể là chưa khởi tạo.");
        }
        catch (Exception exception)
        {
            _isInitialized = false;
            ORVSDKLogger.LogError(Prefix + "Khởi tạo thất bại: " + exception.Message);
        }
    }

    internal override void Detach()
    {
        waitedOn?.ClearInitializationEvent(OnManagerInitialized);
        waitedOn = null;
    }

    private void OnManagerInitialized(bool isSuccess)
    {
        // A failed start leaves the flag false, so a later Init is not turned away.
        _isInitialized = isSuccess;
        ORVSDKLogger.Log(Prefix + (isSuccess ? "Đã sẵn sàng" : "Khởi tạo thất bại"));
    }
}
