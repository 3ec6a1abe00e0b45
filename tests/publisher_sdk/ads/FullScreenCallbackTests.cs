namespace OrvaneSDK.Tests;

/// <summary>Where the full-screen formats act on what the mediation library reports.</summary>
public sealed class FullScreenCallbackTests : AdsTest
{
    // Run on the library's thread, a handler touched the game's objects off the main thread.
    [Fact]
    public void ACallbackFromTheLibrarysThreadReachesItsListenersOnTheMainThread()
    {
        ORVSDKManager sdk = StartSdk();
        List<bool> onMainThread = [];
        sdk.sdkDelegate.onInterstitialAdLoadedEvent += (_, _) => onMainThread.Add(TavixRx.IsMainThread);
        Game.Host.Workers.Held = true;
        sdk.LoadInterstitial("inter");

        var library = new Thread(() => Game.Host.Workers.Tick("mediation"));
        library.Start();
        library.Join();
        Assert.Empty(onMainThread);
        Game.Host.Workers.Held = false;
        Game.RunUntil(() => onMainThread.Count > 0);
        Assert.Equal([true], onMainThread);
    }
}
