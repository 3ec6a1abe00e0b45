/*
 * Runs the tracking manager in a scene of its own and checks the analytics file, the errors and
 * the return values that follow from good, bad and failing calls. Most tests wait for
 * IsInitialized, log something, then pause or restart the game so that the lines are on disk
 * before Lines reads them. Faults are set up before the manager starts, through the offline
 * services or through the callback given to Restart.
 */
using Tavix.FirebaseSystem;
using Tavix.TrackingSystem;
using Throngway.Content;
using Throngway.Engine.Hosting;
using Throngway.Services;
using Throngway.Services.Cloud;
using static Tavix.TrackingSystem.TrackingManager;

namespace Throngway.Game.Tests;

/// <summary>The boot scene's manager and back-end, down to the stand-in's file.</summary>
public sealed class CloudAnalyticsTests : IDisposable
{
    private readonly TestGame game = new(setup =>
    {
        GameContent.Install(setup);
        // The inner assignment names the first scene, and its value is also the key under which
        // that scene is registered.
        setup.Scenes[setup.FirstScene = "Analytics"] = AnalyticsObjects.AddTo;
    });

    private static OfflineAnalytics Analytics => ServiceRegistry.Get<OfflineAnalytics>();

    private string FilePath => Path.Combine(game.DataDirectory, OfflineAnalytics.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindOfValueIsInTheFileOnceTheGameIsPaused()
    {
        game.RunUntil(() => IsInitialized);
        SetUserProperty("current_level", "1");
        LogEvent("one", "text", "màn \"1\"\n");
        // 1L << 40 is 1099511627776, too large for 32 bits, so a narrowed long would show. JSON
        // has no number for NaN, which is why it is expected as a string.
        LogEvent("all", new ListParameter { { "i", 1 }, { "l", 1L << 40 }, { "f", 0.5f }, { "d", 2.25 }, { "n", double.NaN } });

        // Nothing is flushed by hand here; pausing alone has to bring the lines to the file.
        GameLoop.SetPaused(true);

        string[] expected =
        [
            """{"property":"current_level","value":"1"}""",
            """{"event":"one","params":{"text":"màn \"1\"\n"}}""",
            """{"event":"all","params":{"i":1,"l":1099511627776,"f":0.5,"d":2.25,"n":"NaN"}}""",
        ];
        Assert.Equal(expected, Lines());
    }

    [Fact]
    public void TheNextRunAppendsEvenAfterHalfALine()
    {
        game.RunUntil(() => IsInitialized);
        LogEvent("first");
        // Leaves a line without its newline between the two runs. The next run has to begin a new
        // line, or "second" would be joined to the broken text and neither could be read.
        game.Restart(() => File.AppendAllText(FilePath, "{\"eve"));
        game.RunUntil(() => IsInitialized);
        LogEvent("second");
        game.Restart();

        Assert.Equal(["""{"event":"first","params":{}}""", "{\"eve", """{"event":"second","params":{}}"""], Lines());
    }

    [Fact]
    public void AFullFileOfAnEarlierRunIsMovedAside()
    {
        // 3 << 20 is 3145728 newlines. Had the file been kept, Lines would return that many empty
        // strings before "fresh".
        game.Restart(() => File.WriteAllText(FilePath, new string('\n', 3 << 20)));
        game.RunUntil(() => IsInitialized);
        LogEvent("fresh");
        game.Restart();

        Assert.Contains("fresh", Assert.Single(Lines()));
    }

    [Fact]
    public void AFileThatCannotBeMadeCostsOneWarning()
    {
        // A directory at the file's path makes it impossible to open a file there. Callers still
        // get true, and two events give one warning, not two.
        game.Restart(() => Directory.CreateDirectory(FilePath));
        game.RunUntil(() => IsInitialized);

        Assert.True(LogEvent("a"));
        Assert.True(LogEvent("b"));
        Assert.Contains("Analytics are not recorded", Assert.Single(game.TakeLog(LogLevel.Warning)));
    }

    [Fact]
    public void AnUnsupportedValueDropsItsEvent()
    {
        game.RunUntil(() => IsInitialized);

        Assert.False(LogEvent("one", "a", true));
        // The valid "a" does not save the event: the decimal in "b" drops it whole. As nothing was
        // accepted, no file exists at the end.
        Assert.False(LogEvent("two", new ListParameter { { "a", 1 }, { "b", 1m } }));

        string[] expected =
        [
            "Log event 'one' error: not support valueType 'Boolean'",
            "FirebaseAnalyticsServices do not support valueType: Decimal",
            "Log event 'two' error: convert parameters failed",
        ];
        Assert.Equal(expected, game.TakeErrors());
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void TheManagerStartsThoughTheCloudSuiteDoesNot()
    {
        ServiceRegistry.Get<OfflineCloudCore>().Availability = CloudAvailability.Missing;
        // The token finishes even though the start is logged as failed, so code waiting on it is
        // not left hanging.
        game.RunUntil(() => wtWaitInitialized.IsFinished, 1);

        Assert.False(FirebaseManager.IsInitialized);
        Assert.True(Analytics.IsCollectionEnabled);
        Assert.True(LogEvent("taken"));
        Assert.Single(game.TakeErrors(), error => error.StartsWith("Tracking Manager init failed", StringComparison.Ordinal));
    }

    [Fact]
    public void AServiceThatThrowsStopsNeitherTheStartNorACaller()
    {
        Analytics.Mode = StandInMode.Fail;
        game.RunUntil(() => IsInitialized, 1);
        // Clears the errors of the failed start, so that the counts below cover one call each.
        game.TakeErrors();

        Assert.False(LogEvent("lost"));
        Assert.Single(game.TakeErrors());
        FirebaseTrackingService.SetConsent(true);
        Assert.Contains("SetConsent error: The analytics call failed", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(true, ConsentStatus.Granted)]
    [InlineData(false, ConsentStatus.Denied)]
    public void ConsentCoversAllFourTypes(bool hasConsent, ConsentStatus status)
    {
        // Consent is set without waiting for the tracking manager to be initialized.
        FirebaseTrackingService.SetConsent(hasConsent);

        Assert.Equal([status, status, status, status], Analytics.Consent.Values);
    }

    private string[] Lines()
    {
        // The game may still hold the file open for writing, so this reader has to allow shared
        // writing or the open could fail.
        using var reader = new StreamReader(new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // A newline ends each whole line, so the last piece of the split is dropped: "a\nb\n"
        // splits into "a", "b" and "", leaving two lines. An unfinished last line would be dropped
        // too.
        return reader.ReadToEnd().Split('\n')[..^1];
    }
}
