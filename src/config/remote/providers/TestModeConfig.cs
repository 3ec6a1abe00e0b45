namespace Tavix.RemoteConfigSystem;

public enum TestMode { None = 0, OnlyOnEditor = 1, OnAll = 2 }

/// <summary>A provider to test with, and when to use it.</summary>
[Authored]
public sealed class TestModeConfig
{
    public TestMode testMode;
    public RemoteConfigService? remoteConfigService;

    public bool IsEnableTest
    {
        get
        {
            if (!Enum.IsDefined(testMode)) Log.Error("Not code for test mode");
            return testMode == TestMode.OnAll;
        }
    }
}
