using Tavix.RxSystem;

namespace Tavix.AdsSystem.AdsServices.Brivo;

/// <summary>
/// The SDK refuses some requests (ads not up yet, an ad not ready) by a log line alone. A cell waits for an answer only this
/// long, so that whoever waits on the cell is answered.
/// </summary>
public sealed class BrivoDeadline
{
    public const int TimeOutErrorCode = -1;
    public const string TimeOutMessage = "The publisher SDK did not answer";

    private int request;

    /// <summary>Calls <paramref name="expired"/> after the time, unless an answer or a later request came first.</summary>
    internal void Start(float seconds, Action expired)
    {
        int mine = ++request;
        TavixRx.RunActionDelayUnscaledTime(() =>
        {
            if (mine == request) expired();
        }, seconds);
    }

    internal void Answered() => request++;
}
