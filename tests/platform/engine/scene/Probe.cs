/*
 * Records the name of each overridden hook in the order the engine calls it, then passes that name
 * to the test's own action; TakeCalls hands over the record and empties it.
 */
namespace Throngway.Engine.Tests;

/// <summary>Writes down its hooks, and lets a test act inside them.</summary>
internal sealed class Probe : Component
{
    private readonly List<string> calls = [];

    public Action<string>? During { get; set; }

    public string TakeCalls()
    {
        string text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // Noted before the action runs, so a hook stays on record if the action throws, and hooks
        // it sets off are listed after it.
        calls.Add(hook);
        During?.Invoke(hook);
    }
}
