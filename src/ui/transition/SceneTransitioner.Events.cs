/*
 * Tells listeners how a transition is going. Each FireEvent method passes a fresh data object to
 * Fire, which emits it on this transitioner's subjects and then on the shared ones. Timeline and
 * its load routine fire them in the order transition start, load start, progress, load end,
 * transition end.
 */
using Tavix.RxSystem;

namespace Tavix.SceneTransitionerSystem;

public sealed partial class SceneTransitioner
{
    /// <summary>The events of every transitioner. Each arrives here after it has on <see cref="InstanceEvents"/>.</summary>
    public static readonly SceneTransitionerEvents Events = new(processWide: true);

    public SceneTransitionerEvents InstanceEvents { get; } = new(processWide: false);

    public void FireEvent_OnLoadStart(string name) => Fire(InstanceEvents.OnLoadStart, Events.OnLoadStart, new(), name);

    public void FireEvent_OnLoadEnd(string name) => Fire(InstanceEvents.OnLoadEnd, Events.OnLoadEnd, new(), name);

    public void FireEvent_OnTransitionStart(string name) => Fire(InstanceEvents.OnTransitionStart, Events.OnTransitionStart, new(), name);

    public void FireEvent_OnTransitionEnd(string name) => Fire(InstanceEvents.OnTransitionEnd, Events.OnTransitionEnd, new(), name);

    public void FireEvent_OnProgressChanged(string name, float progress) =>
        Fire(InstanceEvents.OnProgressChanged, Events.OnProgressChanged, new() { progress = progress }, name);

    /// <summary>
    /// Updates the bar first, so listeners run after it has been given the new value.
    /// </summary>
    public void SetProgressUI_And_FireEvent(string loadingTargetName, float progress)
    {
        SetProgressUI(progress);
        FireEvent_OnProgressChanged(loadingTargetName, progress);
    }

    private static void Fire<T>(Subject<T> own, Subject<T> shared, T data, string name) where T : TransitionEventData
    {
        // Both subjects get the same object, so the name must be in it before the first emit.
        data.loadingTargetName = name;
        own.Emit(data);
        shared.Emit(data);
    }
}
