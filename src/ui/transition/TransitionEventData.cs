namespace Tavix.SceneTransitionerSystem;

public abstract class TransitionEventData
{
    /// <summary>The scene's name, or the name given to the action.</summary>
    public string loadingTargetName = "";
}

public sealed class OnLoadStartData : TransitionEventData;

public sealed class OnLoadEndData : TransitionEventData;

public sealed class OnTransitionStartData : TransitionEventData;

public sealed class OnTransitionEndData : TransitionEventData;

public sealed class OnProgressChangedData : TransitionEventData
{
    /// <summary>From 0 to 1.</summary>
    public float progress;
}
