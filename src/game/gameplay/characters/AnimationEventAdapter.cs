/*
 * Relays animation events by name: they come in through OnAnimationEvent, and FireEvent emits the
 * Subject that the subscribers to that name share. Names must match exactly, case included, and an
 * event without a subscriber is dropped.
 */
using Throngway.Engine.Animation;

/// <summary>Passes the events of the animation clips on its object to whoever subscribed to their names.</summary>
public sealed class AnimationEventAdapter : Component, IAnimationEventReceiver
{
    private readonly Dictionary<string, Subject> dictSubject = [];

    public Disposable? Subscribe(string eventName, Action callback) => SubjectOf(eventName).Subscribe(callback);

    public Disposable? SubscribeUntilDestroy(string eventName, Action callback, EngineObject? owner) =>
        SubjectOf(eventName).SubscribeUntilDestroy(callback, owner);

    public void FireEvent(string eventName) => dictSubject.GetValueOrDefault(eventName)?.Emit();

    void IAnimationEventReceiver.OnAnimationEvent(string eventName) => FireEvent(eventName);

    /// <summary>
    /// Only subscribing creates an entry; firing an unknown name adds none.
    /// </summary>
    private Subject SubjectOf(string eventName) =>
        dictSubject.TryGetValue(eventName, out Subject? subject) ? subject : dictSubject[eventName] = new Subject();
}
