/*
 * Checks the static calls of TrackingManager against a back-end that writes each call it gets as
 * one line of text, so a test can compare whole lists and also see what was not sent. xUnit builds
 * a new instance for each test, so each has its own game and recorder. Most tests call Start,
 * which adds the manager and runs the game until it is initialized; the others add it by hand to
 * hold the service back. Taking errors or log lines from the game also clears them for the next
 * check.
 */
using Tavix.TrackingSystem;
using static Tavix.TrackingSystem.TrackingManager;

namespace Throngway.Game.Tests;

public sealed class TrackingManagerTests : IDisposable
{
    private const string NoService = "No TrackingService found to use";

    private readonly TestGame game = new(CoreSetup.Install);
    /// <summary>
    /// Field initializers run in the order written, so the recorder's scene object is made once the
    /// game exists.
    /// </summary>
    private readonly Recorder service = new SceneObject("Back-end").Add<Recorder>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The refusals follow the state of the start: no manager, a manager without a service, then a
    /// service not yet started. The recorder's empty list shows that a refused call is dropped, not
    /// sent later when the manager is ready.
    /// </summary>
    [Fact]
    public void CallsAreRefusedUntilTheManagerHasStartedAndNothingIsQueued()
    {
        Assert.False(Initialize().Result);
        Assert.False(LogEvent("early"));
        TrackingManager manager = AddManager(null);
        Assert.False(SetUserProperty("early", "1"));
        manager.trackingService = service;
        Assert.False(LogEvent("early"));
        game.RunUntil(() => IsInitialized);

        const string NoInstance = "TrackingManager Instance not exist";
        Assert.Equal([NoInstance, NoInstance, NoService, "TrackingManager is not initialized"], game.TakeErrors());
        Assert.Empty(service.Calls);
    }

    /// <summary>
    /// Without a service the start fails and is tried again, which leaves two errors within seven
    /// seconds. The callback must not run for those failures; it comes once, with IsInitialized
    /// already true.
    /// </summary>
    [Fact]
    public void TheWaitFinishesOnceAtTheRetryThatSucceeds()
    {
        TrackingManager manager = AddManager(null);
        List<bool> seen = [];
        WaitInitialized().OnFinish(_ => seen.Add(IsInitialized));
        Initialize();
        game.Run(7);
        Assert.Empty(seen);
        Assert.Equal([NoService, NoService], game.TakeErrors());

        manager.trackingService = service;
        game.Run(12);

        Assert.True(Assert.Single(seen));
        Assert.Single(game.TakeLog(LogLevel.Info), "Tracking Manager init success");
        Assert.True(Initialize().Result);
        Assert.True(WaitInitialized().IsFinished);
    }

    /// <summary>
    /// Both waits begin with no manager in the scene. The brief one must end by its own limit,
    /// between 0.9 and 1.4 seconds; the patient one has 60 seconds, so here only the start can end
    /// it.
    /// </summary>
    [Fact]
    public void ATimedWaitEndsAtItsTimeOutOrAtTheStart()
    {
        WaitToken brief = WaitInitialized(1), patient = WaitInitialized(60);
        game.Run(0.9);
        Assert.False(brief.IsFinished);
        game.RunUntil(() => brief.IsFinished, 0.5);
        Assert.False(patient.IsFinished);

        Start();

        Assert.True(WaitInitialized(60).IsFinished);
        game.RunUntil(() => patient.IsFinished, 0.3);
    }

    [Fact]
    public void AnEventTakesItsSimplestFormAndIsPrintedWhenAsked()
    {
        Start();
        LogEvent("quiet");
        TrackingManager.Required.debugEventMode = TrackingDebugMode.OnAll;
        game.TakeLog(LogLevel.Info);

        LogEvent("a", new ListParameter());
        LogEvent("b", (ListParameter?)null);
        LogEvent("c", new ListParameter { { "x", 1 } });
        // A null or empty list goes out as the bare name and a single entry through the
        // one-parameter overload; only from two entries on is the list itself passed.
        LogEvent("d", new ListParameter { { "x", 1 }, { "y", "two" } });

        Assert.Equal(["quiet", "a", "b", "c one", "d list"], service.Calls);
        Assert.Equal(["LogEvent: a", "LogEvent: b", "LogEvent: c [x:1]", "LogEvent: d [x:1], [y:two]"], game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void ABadCallIsLoggedAndNeverReachesTheBackEnd()
    {
        Start();
        (Func<bool> Call, string Error)[] cases =
        [
            (() => LogEvent(""), "Event name cannot empty"),
            (() => LogEvent("e", new ListParameter { { "a", 1 }, { "", 2 }, { "c", 3 } }), "Parameter name cannot empty"),
            (() => SetUserProperty(null, "v"), "Property name cannot empty"),
            (() => SetUserProperty("p", null), "Property value cannot empty"),
            (() => SetUserProperty("p", new string('x', 37)), $"Property value cannot be longer than 36 characters: {new string('x', 37)}"),
        ];

        foreach ((Func<bool> call, string error) in cases)
        {
            Assert.False(call());
            Assert.Equal($"TrackingManager - {error}", Assert.Single(game.TakeErrors()));
        }
        Assert.Empty(service.Calls);
        Assert.True(SetUserProperty("p", new string('x', 36)));
    }

    /// <summary>
    /// A null value is reported but does not stop the event: the call still returns true, and the
    /// text is written into the object that the caller passed.
    /// </summary>
    [Fact]
    public void ANullValueBecomesTextInTheCallersParameter()
    {
        Start();
        var parameter = new ParameterObject("a", null);

        Assert.True(LogEvent("e", parameter));

        Assert.Equal("null", parameter.value);
        Assert.Contains("Parameter 'a' error", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void APropertyIsSentWhenItDiffersFromTheLastOneAccepted()
    {
        var level = new UserProperty<int>("level");
        // This call is refused, so 0 must not be remembered as sent; the first 0 after the start
        // therefore goes out, and only the second is skipped.
        level.SetIfChanged(0);
        Assert.Single(game.TakeErrors());
        Start();

        foreach (int value in new[] { 0, 0, -6, 0 }) level.SetIfChanged(value);
        level.SetIfChanged_PadLeft(7, 3);
        level.SetIfChanged_PadLeft(8, 3, '0');
        var name = new UserProperty<string>("name");
        name.SetIfChanged(null);
        Assert.Single(game.TakeErrors());
        name.SetIfChanged("");

        Assert.Equal(["level=0", "level=-6", "level=0", "level=  7", "level=008", "name="], service.Calls);
    }

    private static TrackingManager AddManager(TrackingService? backEnd) =>
        new SceneObject("Tracking").Add(new TrackingManager { trackingService = backEnd });

    private void Start()
    {
        AddManager(service);
        game.RunUntil(() => IsInitialized);
    }

    private sealed class Recorder : TrackingService
    {
        public List<string> Calls { get; } = [];

        public override WaitToken<bool> Initialize() => WaitToken<bool>.CreateHasResulted(true);

        public override bool LogEvent(string eventName)
        {
            Calls.Add(eventName);
            return true;
        }

        /// <summary>
        /// Both longer overloads pass through the one above, so an event adds exactly one line, and
        /// its ending tells which overload the manager chose.
        /// </summary>
        public override bool LogEvent(string eventName, ParameterObject parameter) => LogEvent($"{eventName} one");

        public override bool LogEvent(string eventName, ListParameter parameters) => LogEvent($"{eventName} list");

        public override void SetUserProperty(string propertyName, string propertyValue) => Calls.Add($"{propertyName}={propertyValue}");
    }
}
