/*
 * Checks the login flow of the SDK's shared auth manager against a scripted HTTP server on the
 * loopback address. The constructor gives the base class a configuration asset that points the SDK
 * at that server, then empties the server's request queue. Each test queues answers, drives the
 * login routines with RunToEnd, and compares the outcomes noted by the callbacks with the requests
 * received and the manager's state. The server is static and outlives each test, so a test has to
 * use up the answers it queues.
 */
using Throngway.Engine.Hosting;

namespace OrvaneSDK.Tests;

public sealed class AuthServiceTests : SdkTest
{
    private static readonly LoopbackServer server = new();
    private readonly List<string> outcomes = [];

    /// <summary>
    /// The base constructor's argument cannot read instance fields, which is why the server is
    /// static. With three dollar signs only triple braces interpolate, so the JSON's own double
    /// braces stay literal.
    /// </summary>
    public AuthServiceTests() : base(setup => setup.Resources.Add(ORVSDKConfigObject.ResourcePath, () => new TextAsset(
        $$$"""{"android":{"base_api_domain":"{{{server.BaseUrl}}}","app_key":"k-1"}}""")))
    {
        // Requests left by an earlier test would shift sent[0] and raise the counts below.
        while (server.Requests.TryDequeue(out _)) { }
    }

    private static ORVSDKAuthServiceManager Auth => ORVSDKAuthServiceManager.SharedInstance();

    // The token is the text of the member, whatever its JSON type.
    [Theory]
    [InlineData("\"T-9\"", "T-9")]
    [InlineData("12", "12")]
    public void A_login_keeps_the_token_for_later_calls(string member, string token)
    {
        // The first answer is for the login, the second for the call to /me that must carry the
        // token.
        server.Then(200, $$$"""{"data":{"access_token":{{{member}}}}}""").Then(200, "{}");

        RunToEnd(Auth.DoAuthen((_, _) => outcomes.Add("success"), Failed));
        RunToEnd(Auth.ServiceManager.CallAPI("/me", ORVSDKServiceMethod.Get, null, null, null, 1, 0));

        Assert.Equal(["success"], outcomes);
        Assert.Equal(token, Auth.AccessToken);
        LoopbackServer.Received[] sent = [.. server.Requests];
        Assert.Equal(("POST", "/auth/login", $$"""{"device_id":"{{Application.DeviceIdentifier}}"}""", "k-1"),
            (sent[0].Method, sent[0].RawUrl, sent[0].Body, sent[0].Headers["x-app-key"]));
        Assert.Equal("Bearer " + token, sent[1].Headers["Authorization"]);
    }

    [Theory]
    [InlineData("""{"data":{}}""", null)]
    [InlineData("""{"data":{"access_token":null}}""", null)]
    [InlineData("""{"data":{"access_token":""}}""", "")]
    [InlineData("", null)]
    public void A_login_answer_without_a_token_is_a_failure(string body, string? token)
    {
        server.Then(200, body);

        RunToEnd(Auth.DoAuthen((_, _) => outcomes.Add("success"), Failed));

        // The HTTP exchange succeeded, so the code is 0 and not 200: the login itself makes this
        // failure. An empty token is still stored as "", yet it does not count as authenticated.
        Assert.Equal([$"failure 0 {ORVSDKAuthServiceManager.NoTokenMessage}"], outcomes);
        Assert.Equal(token, Auth.AccessToken);
        Assert.False(Auth.IsAuthed());
        Assert.False(Auth.IsAuthing());
    }

    [Fact]
    public void A_failed_login_reports_the_last_status_after_three_attempts()
    {
        // Three different statuses show which attempt is reported: 401 is the last.
        server.Then(500, "").Then(502, "").Then(401, "");

        RunToEnd(Auth.EnsureAuthenticated(Failed));

        Assert.Equal(["failure 401 HTTP/1.1 401 Unauthorized"], outcomes);
        Assert.Equal(3, server.Requests.Count);
        Assert.False(Auth.IsAuthing());
    }

    [Fact]
    public void A_second_caller_waits_for_the_running_login_instead_of_starting_one()
    {
        server.Then(200, """{"data":{"access_token":"T-1"}}""");

        // Started but not run to its end, so the login is still in flight when the first caller
        // below arrives. The second caller finds the token already there, hence the single
        // request.
        Routine login = Runner.StartRoutine(Auth.DoAuthen(null, Failed));
        RunToEnd(Auth.EnsureAuthenticated(Failed));
        RunToEnd(Auth.EnsureAuthenticated(Failed));

        Assert.False(login.IsRunning);
        Assert.Empty(outcomes);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_caller_gives_up_on_a_login_that_does_not_end()
    {
        server.ThenStall();
        // The request's own time-out must lie well beyond the caller's wait of about five seconds,
        // or the login would end first and hide it.
        Auth.ServiceManager.Timeout = TimeSpan.FromMinutes(1);

        Runner.StartRoutine(Auth.DoAuthen(null, null));
        float start = Clock.Time;
        RunToEnd(Auth.EnsureAuthenticated(Failed));

        Assert.Equal(["failure 401 Authentication timeout"], outcomes);
        Assert.InRange(Clock.Time - start, 5f, 5.5f);
    }

    // A time-out below zero has passed before an attempt starts: each attempt fails, and the login ends with the last.
    [Theory]
    [InlineData(-TimeSpan.TicksPerMillisecond)]
    [InlineData(-TimeSpan.TicksPerSecond)]
    [InlineData(long.MinValue)]
    public void A_login_with_a_time_out_below_zero_fails_and_ends(long ticks)
    {
        // The smallest long gives a TimeSpan that cannot be negated without overflow.
        Auth.ServiceManager.Timeout = TimeSpan.FromTicks(ticks);

        RunToEnd(Auth.EnsureAuthenticated(Failed));

        Assert.Equal(["failure 0 Request timeout"], outcomes);
        Assert.Empty(server.Requests);
        Assert.False(Auth.IsAuthing());
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://127.0.0.1")]
    public void A_login_to_an_address_that_cannot_be_sent_fails_and_a_later_caller_tries_again(string baseUrl)
    {
        Auth.ServiceManager.BaseUrlString = baseUrl;

        RunToEnd(Auth.EnsureAuthenticated(Failed));
        // A login still marked as running after the first failure would make this caller wait and
        // end with the 401 time-out message instead of a new attempt.
        RunToEnd(Auth.EnsureAuthenticated(Failed));

        Assert.Equal(2, outcomes.Count);
        Assert.All(outcomes, outcome => Assert.StartsWith("failure 0 ", outcome));
        Assert.DoesNotContain("failure 401 Authentication timeout", outcomes);
        Assert.Equal(2, LogLines.Count(line => line.Contains("API call failed after 3 attempts.", StringComparison.Ordinal)));
        Assert.False(Auth.IsAuthing());
    }

    private void Failed(WebRequest? response, long code, string message) => outcomes.Add($"failure {code} {message}");
}
