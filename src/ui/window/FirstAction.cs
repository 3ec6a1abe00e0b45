namespace Tavix.WindowSystem;

/// <summary>What a window does by itself while nobody has opened or closed it.</summary>
[Authored]
public sealed class FirstAction
{
    public WhenType when = WhenType.Start;
    public ActionType actionType = ActionType.Open;
    public bool fireEvent = true;
    public float delay;

    /// <summary><see cref="Start"/> is one frame after the window is enabled.</summary>
    public enum WhenType { Awake, FirstEnable, Start }

    public enum ActionType { Open, OpenImmediate, Close, CloseImmediate }
}
