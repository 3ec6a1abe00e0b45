namespace Tavix.TrackingSystem;

/// <summary>An analytics back-end. The manager has checked each call; an event answers whether it was taken.</summary>
public abstract class TrackingService : Component
{
    public abstract WaitToken<bool> Initialize();

    public abstract bool LogEvent(string eventName);

    public abstract bool LogEvent(string eventName, ParameterObject parameter);

    public abstract bool LogEvent(string eventName, ListParameter parameters);

    public abstract void SetUserProperty(string propertyName, string propertyValue);
}
