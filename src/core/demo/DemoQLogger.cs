using Tavix.LogSystem;

namespace Tavix.LogSystem.Demo;

/// <summary>Logs from the main thread by key 1, and from a background thread by the command "Test Debug".</summary>
public sealed class DemoQLogger : Component
{
    public const string TestDebugCommand = "Test Debug";

    /// <summary>The command "Test Debug".</summary>
    public void TestDebug()
    {
        new Thread(DoWork) { IsBackground = true }.Start();
        QLogger.Log("Xin chào");
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1)) QLogger.Log("Xin chào");
    }

    private static void DoWork()
    {
        Thread.Sleep(1000);
        QLogger.Log("Xin chào từ task khác");
    }
}
