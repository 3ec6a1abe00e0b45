using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>A full-screen format, which retries a failed load after 2, 4, 8, 16 and 32 seconds and then gives up.</summary>
public abstract class ORVSDKAdsFormatRetryingManager<TSelf> : ORVSDKAdsFormatManager<TSelf>
    where TSelf : ORVSDKAdsFormatRetryingManager<TSelf>, new()
{
    public const int MAX_RETRY_ATTEMPTS = 5;
    public const int MAX_RETRY_DELAY_SECONDS = 64;

    private protected ORVSDKAdsFormatRetryingManager(MediationFormat format, string prefix) : base(format, prefix) { }

    /// <summary>Retries made for the current run of failed loads, whichever unit of the format failed.</summary>
    public int retryAttempt { get; private set; }

    private protected void LoadSucceeded() => retryAttempt = 0;

    /// <summary>Schedules the next try, on the main thread, unless the tries are used up; answers whether they are.</summary>
    private protected bool RetryLater(string adUnitId, ORVSDKErrorInfo error, Action reload)
    {
        if (retryAttempt >= MAX_RETRY_ATTEMPTS)
        {
            ORVSDKLogger.LogError(Prefix + string.Format(CultureInfo.InvariantCulture, "Load thất bại sau {0} lần thử lại: {1} - Lỗi: {2}",
                MAX_RETRY_ATTEMPTS, adUnitId, error.Message));
            retryAttempt = 0;
            return true;
        }
        retryAttempt++;
        double delay = Math.Min(MAX_RETRY_DELAY_SECONDS, Math.Pow(2, retryAttempt));
        ORVSDKLogger.LogWarning(Prefix + string.Format(CultureInfo.InvariantCulture, "Load thất bại: {0}, thử lại lần {1}/{2} sau {3}s - Lỗi: {4}",
            adUnitId, retryAttempt, MAX_RETRY_ATTEMPTS, delay, error.Message));
        TavixRx.RunActionDelayUnscaledTime(reload, (float)delay);
        return false;
    }
}
