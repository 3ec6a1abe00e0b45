/*
 * Lets a developer drive RemoteConfigManager from a scene and watch the answers in the log.
 * OnStart wires the buttons to the manager's operations, and OnFrame polls the digit keys and logs
 * the value that belongs to each. TestPerformance stands apart from both and is called on its own.
 */
using System.Diagnostics;
using Throngway.Engine.UI;

namespace Tavix.RemoteConfigSystem.Demo;

/// <summary>Works the store by hand: buttons for its operations, the keys 1 to 5 to read values, and 6 to wait for a fetch.</summary>
public sealed class DemoRemoteConfigSystem : Component
{
    private const float WaitSeconds = 3;
    /// <summary>
    /// High enough for a cheap type test to add up to measurable milliseconds; the loop runs on the
    /// calling thread, which is held up until it ends.
    /// </summary>
    private const int Comparisons = 100_000_000;

    /// <summary>The keys that the demo reads. It does not declare them: whoever places it does.</summary>
    public static readonly IReadOnlyDictionary<string, object> defaultConfigs = new Dictionary<string, object>
    {
        ["config_type"] = "local",
        ["enable_ask_rate"] = false,
        ["ko_co"] = 999,
        ["level_enable_inter"] = 10,
    };

    public Button? initializeButton, fetchButton, forceFetchButton, lockButton, unlockButton, waitButton;

    /// <summary>Times three ways to test the type of a boxed value.</summary>
    public static void TestPerformance()
    {
        // Held as object, so that each test has to find the type at run time.
        object boxed = 1;
        Time("Compare Type: ", () => boxed.GetType() == ConfigValueTypeDefine.Int_Type);
        Time("Is: ", () => boxed is int);
        Time("Is Cast: ", () => boxed is int number && number != 0);
    }

    protected override void OnStart()
    {
        // A button left unset is skipped, so a scene can carry only some of them.
        initializeButton?.OnClick.Add(() => RemoteConfigManager.Initialize());
        fetchButton?.OnClick.Add(() => RemoteConfigManager.FetchConfig());
        forceFetchButton?.OnClick.Add(() => RemoteConfigManager.ForceFetchConfig());
        lockButton?.OnClick.Add(RemoteConfigManager.LockConfig);
        unlockButton?.OnClick.Add(RemoteConfigManager.UnlockConfig);
        waitButton?.OnClick.Add(() => Log.Info("Demo wait config fetched - button click"));
        Log.Info($"{long.MaxValue}");
        Log.Info("-1");
    }

    protected override void OnFrame()
    {
        // The type argument repeats the type of the key's entry in defaultConfigs: string, bool
        // and int.
        if (Input.WasPressed(Key.Digit1)) LogValue<string>("config_type");
        if (Input.WasPressed(Key.Digit2)) LogValue<bool>("enable_ask_rate");
        if (Input.WasPressed(Key.Digit3)) LogValue<int>("ko_co");
        if (Input.WasPressed(Key.Digit4)) LogValue<int>("level_enable_inter");
        // Goes through GameConfig, whose key is declared there and is not among defaultConfigs.
        if (Input.WasPressed(Key.Digit5)) Log.Info(GameConfig.GameConfigId);
        // The token's own result is ignored. Whether the wait timed out is judged by asking, once
        // it finishes, if a config has been fetched.
        if (Input.WasPressed(Key.Digit6))
            RemoteConfigManager.WaitConfigFetched(WaitSeconds).OnFinish(_ => Log.Info($"Is Timeout: {!RemoteConfigManager.IsConfigFetched}"));
    }

    private static void LogValue<T>(string key) where T : notnull => Log.Info($"{RemoteConfigManager.GetValue<T>(key)}");

    /// <summary>
    /// Logs the total for the whole loop in milliseconds, the cost of calling the delegate
    /// included, so only the differences between labels tell something.
    /// </summary>
    private static void Time(string label, Func<bool> test)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Comparisons; i++) test();
        Log.Info(label + watch.ElapsedMilliseconds);
    }
}
