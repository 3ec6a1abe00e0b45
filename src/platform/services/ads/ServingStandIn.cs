namespace Throngway.Services.Ads;

/// <summary>
/// What the two ad stand-ins share: how long a load and a show take, whether loads are filled, and the delivery of their
/// callbacks. A failed or stalled call keeps the delay of one that is answered.
/// </summary>
public abstract class ServingStandIn : StandIn
{
    public const int NoFillCode = 3;
    public const int FailedCode = 0;

    /// <summary>Seconds from a load to its answer.</summary>
    public double LoadSeconds { get; set; } = 0.5;

    /// <summary>Seconds from a show to its first callback.</summary>
    public double OpenSeconds { get; set; } = 0.1;

    /// <summary>Seconds that a full-screen ad stays before it closes by itself.</summary>
    public double ShowSeconds { get; set; } = 1.5;

    public AdFill Fill { get; set; } = AdFill.Ad;

    /// <summary>The loads asked for, in order, by ad unit.</summary>
    public List<string> Loads { get; } = [];

    /// <summary>The shows asked for, in order, by ad unit.</summary>
    public List<string> Shows { get; } = [];

    private protected abstract string WorkerName { get; }

    /// <summary>Delays the callback, then runs it in the way of the mode at the time of the call.</summary>
    private protected void Serve(double seconds, Action answer, Action fail) =>
        Respond(() => Later.Run(WorkerName, seconds, answer), () => Later.Run(WorkerName, seconds, fail));

    private protected void After(double seconds, Action callback) => Later.Run(WorkerName, seconds, callback);

    /// <summary>What a debug tool of the service reports: how it is told to answer, and what it was asked for so far.</summary>
    private protected string DescribeServing() => $"answers {Mode}, fills {Fill}, {Loads.Count} loads, {Shows.Count} shows";

    internal void ServeLoad(Action answer, Action fail) => Serve(LoadSeconds, answer, fail);

    internal void ServeShow(Action opened) => After(OpenSeconds, opened);

    internal void ServeClose(Action closed) => After(ShowSeconds, closed);
}
