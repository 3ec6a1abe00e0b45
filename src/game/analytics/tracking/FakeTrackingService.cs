/*
 * Satisfies the back-end contract without any work, so that the manager's checks and debug output
 * run as usual while nothing is sent.
 */
namespace Tavix.TrackingSystem;

/// <summary>The back-end that accepts everything and sends nothing.</summary>
public sealed class FakeTrackingService : TrackingService
{
    /// <summary>
    /// The token has already finished with true, so whoever waits on it goes on without a routine.
    /// </summary>
    public override WaitToken<bool> Initialize() => WaitToken<bool>.CreateHasResulted(true);

    public override bool LogEvent(string eventName) => true;

    public override bool LogEvent(string eventName, ParameterObject parameter) => true;

    public override bool LogEvent(string eventName, ListParameter parameters) => true;

    public override void SetUserProperty(string propertyName, string propertyValue) { }
}
