using OrvaneSDK;

namespace BootGameSystem;

/// <summary>Starts the publisher's SDK and waits for its answer, whatever it is.</summary>
public sealed class InitBrivoSdk : BootAction
{
    public bool isInitProcessFinished;

    /// <summary>The boot is the one listener to the SDK's start: it takes the place of any other.</summary>
    protected override void OnCreate() => ORVSDKManager.SharedInstance().sdkDelegate.onSDKInitializationEvent = OnSDKInitializationEvent;

    protected override IEnumerator Timeline()
    {
        ORVSDKManager.SharedInstance().InitSDK();
        yield return Wait.Until(() => isInitProcessFinished);
    }

    public void OnSDKInitializationEvent(bool isSuccess, bool isConsent, string? errorString)
    {
        isInitProcessFinished = true;
        if (isSuccess) Log.Info("BrivoSdk init success");
        else Log.Error("BrivoSdk init failed");
    }
}
