namespace Tavix.WindowSystem.Demo;

/// <summary>Shows on which frame a first action at start runs, and opens a window by name on the key 1.</summary>
public sealed class TestWindowSystem : Component
{
    protected override void OnCreate()
    {
        Log.Info($"Awake: {Clock.FrameCount}");
        StartRoutine(Timeline());
    }

    protected override void OnStart() => Log.Info($"Start: {Clock.FrameCount}");

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1)) WindowManager.OpenWindow("Hello");
    }

    private static IEnumerator Timeline()
    {
        yield return null;
        Log.Info($"ExactlyStart: {Clock.FrameCount}");
    }
}
