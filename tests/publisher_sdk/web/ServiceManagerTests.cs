/*
 * Exercises the SDK's HTTP client against a loopback server: retries, time-outs, addresses that
 * cannot be sent, parsing of answers, query and body encoding, headers and logging. Each test has
 * its own server and client, so scripts and requests do not mix. Most tests go through the Call
 * helper, which runs one API call to its end and notes the result as a line in outcomes, with the
 * parsed answer in envelope. Assertions then compare those with the requests the server noted.
 */
namespace OrvaneSDK.Tests;

public sealed class ServiceManagerTests : SdkTest
{
    private readonly LoopbackServer server = new();
    private readonly List<string> outcomes = [];
    private ORVSDKResponseObjects? envelope;

    /// <summary>
    /// Field initializers run before this body, so the server already has its address here.
    /// </summary>
    public ServiceManagerTests() => Client = new ORVSDKServiceManager { BaseUrlString = server.BaseUrl, AppKey = "app-key-7" };

    private ORVSDKServiceManager Client { get; }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void An_error_status_is_retried_and_the_last_one_is_reported(int maxRetries, int attempts)
    {
        // Set as the fallback, not queued, so that it answers however many attempts are made. The
        // limit counts attempts in all, not extra ones: 3 gives three requests, and 0 still gives
        // one.
        server.Fallback = new LoopbackServer.Answer(500, "{}");
        float start = Clock.Time;

        Call("/items", ORVSDKServiceMethod.Get, null, maxRetries, retryDelay: 0.5f);

        Assert.Equal(attempts, server.Requests.Count);
        Assert.Equal(["failure 500 HTTP/1.1 500 Internal Server Error"], outcomes);
        // Delays lie between attempts only: three attempts wait twice, at least 1 second, and a
        // single attempt need not wait.
        Assert.True(Clock.Time - start >= 0.5f * (attempts - 1), "each retry waits its delay of game time");
    }

    [Fact]
    public void A_retry_that_succeeds_reports_the_envelope_alone()
    {
        server.Then(503, "").Then(200, """{"success":false,"CODE":7,"message":"ok","data":{"x":1}}""");

        Call("/items", ORVSDKServiceMethod.Post, new() { ["id"] = 5 }, 3);

        // The HTTP status decides which handler runs. The 503 goes unreported because a later
        // attempt succeeded, and "success":false in the body still reaches the success handler.
        Assert.Equal(["success"], outcomes);
        // The upper-case "CODE" fills Code, so member names are matched whatever their case.
        Assert.Equal((false, 7, "ok", """{"x":1}"""), (envelope!.Success, envelope.Code, envelope.Message, envelope.DataToString()));
    }

    // The server holds a stalled answer until the test ends, so only the time-out can end the first attempt.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stalled_answer_fails_at_the_time_out_and_is_retried(bool stallInBody)
    {
        server.ThenStall(stallInBody ? LoopbackServer.Answer.StallInBody : null).Then(200, """{"message":"late"}""");
        Client.Timeout = TimeSpan.FromMilliseconds(300);

        // The routine takes no step while this waits, so the retry is not made yet: it alone may take as long as a loaded
        // machine needs, and it cannot reach the server ahead of the first attempt and take the stalled answer.
        Call("/slow", ORVSDKServiceMethod.Get, null, 2, started: () =>
        {
            Patience.Until(() => !server.Requests.IsEmpty);
            Client.Timeout = Patience.Limit;
        });

        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(["success"], outcomes);
        Assert.Equal("late", envelope!.Message);
        // When the stall is in the body, status 200 has already arrived and is logged with the
        // time-out; otherwise there is no status, so the code is 0.
        string failed = $"Attempt 1 failed. Error code: {(stallInBody ? 200 : 0)}, message: Request timeout";
        Assert.Contains(LogLines, line => line.Contains(failed, StringComparison.Ordinal));
    }

    [Fact]
    public void A_time_out_longer_than_the_clock_can_time_waits_for_the_answer()
    {
        server.Then(200, """{"message":"in time"}""");
        // Timers and sums with the current time cannot take so long a span; the call must still go
        // out and wait.
        Client.Timeout = TimeSpan.MaxValue;

        Call("/items", ORVSDKServiceMethod.Get, null, 1);

        Assert.Equal(["success"], outcomes);
    }

    // None of these can be sent, so each fails before a socket is opened.
    [Theory]
    [InlineData("", "/items")]
    [InlineData("", "")]
    [InlineData("api/v1", "/items")]
    [InlineData("ftp://127.0.0.1", "/items")]
    [InlineData("http://[", "/items")]
    public void An_address_that_cannot_be_sent_fails_as_a_connection_error(string baseUrl, string path)
    {
        // The rows cover an empty base, an empty address altogether, a relative one, a scheme that
        // is not HTTP and a malformed host.
        Client.BaseUrlString = baseUrl;

        Call(path, ORVSDKServiceMethod.Post, null, 2);

        string outcome = outcomes.Single();
        Assert.StartsWith("failure 0 ", outcome);
        // The message has to give a cause and not the catch-all text. Such addresses still use up
        // their attempts, as the log line shows.
        Assert.NotEqual("failure 0 Unknown error", outcome);
        Assert.Contains(LogLines, line => line.Contains("API call failed after 2 attempts.", StringComparison.Ordinal));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_server_that_is_not_there_fails_with_no_status()
    {
        Client.BaseUrlString = "http://127.0.0.1:1";

        Call("/items", ORVSDKServiceMethod.Get, null, 1);

        Assert.StartsWith("failure 0 ", outcomes.Single());
    }

    [Theory]
    [InlineData("not json", "failure 0 Failed to parse response: ")]
    [InlineData("[1, 2]", "failure 0 Failed to parse response: ")]
    [InlineData("""{"code":"seven"}""", "failure 0 Failed to parse response: ")]
    [InlineData("", "success")]
    public void An_answer_that_is_no_envelope_is_a_failure(string body, string outcome)
    {
        server.Then(200, body);

        Call("/items", ORVSDKServiceMethod.Get, null, 3);

        // An empty body counts as an empty envelope and succeeds; text that is not JSON, a list,
        // or a code that is no number fails to parse.
        Assert.StartsWith(outcome, outcomes.Single());
        // Three attempts were allowed, but only one request is sent: an answer that arrived is not
        // asked for again because it cannot be parsed.
        Assert.Single(server.Requests);
    }

    // A successful answer that is not UTF-8 text cannot be read, but the request did not fail: it is not sent again.
    [Fact]
    public void An_answer_that_is_not_text_fails_only_a_call_that_reads_it()
    {
        // In UTF-8 the byte 0xE9 opens a three-byte sequence, and the quote after it cannot
        // continue one, so decoding fails.
        byte[] latin1 = [.. "{\"m\":\""u8, 0xE9, .. "\"}"u8];
        server.Then(200, latin1).Then(200, latin1);

        Call("/items", ORVSDKServiceMethod.Post, null, 3);
        // Without a success handler the body is not read, so this call adds no outcome and the
        // single failure below comes from the call above.
        RunToEnd(Client.CallAPI("/items", ORVSDKServiceMethod.Post, null, null, (_, code, message) => outcomes.Add($"failure {code} {message}"), 3, 0));

        Assert.StartsWith("failure 0 Failed to parse response: ", outcomes.Single());
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_success_handler_that_throws_turns_the_call_into_a_failure()
    {
        // The fallback answer parses, so the exception comes from the handler alone. It is
        // reported through the failure handler with the parse failure's prefix and code 0.
        RunToEnd(Client.CallAPI("/items", ORVSDKServiceMethod.Get, null, (_, _) => throw new InvalidOperationException("boom"),
            (_, code, message) => outcomes.Add($"failure {code} {message}"), 1, 0));

        Assert.Equal(["failure 0 Failed to parse response: boom"], outcomes);
    }

    [Fact]
    public void Query_keys_and_values_are_escaped_and_a_get_has_every_header_but_no_body()
    {
        // A space becomes %20 and not a plus sign, and a null value keeps its key with nothing
        // after the equals sign. The empty dictionary of the second call must not leave a lone
        // question mark.
        Call("/find", ORVSDKServiceMethod.Get, new() { ["a"] = 1, ["b&c d"] = "x&y=z", ["n"] = null }, 1);
        Call("/find", ORVSDKServiceMethod.Get, new(), 1);

        LoopbackServer.Received[] requests = [.. server.Requests];
        Assert.Equal(["/find?a=1&b%26c%20d=x%26y%3Dz&n=", "/find"], requests.Select(request => request.RawUrl));
        Assert.All(requests, request => Assert.Equal(("", "application/json", "app-key-7"),
            (request.Body, request.Headers.GetValueOrDefault("Content-Type"), request.Headers["x-app-key"])));
    }

    [Theory]
    [InlineData(ORVSDKServiceMethod.Post, "POST")]
    [InlineData(ORVSDKServiceMethod.Put, "PUT")]
    [InlineData(ORVSDKServiceMethod.Delete, "DELETE")]
    public void Other_methods_send_the_body_as_compact_json(ORVSDKServiceMethod method, string text)
    {
        // The space inside "a b" stays, while none is written between the JSON's tokens.
        Call("/items", method, new() { ["id"] = 5, ["name"] = "a b" }, 1);

        LoopbackServer.Received request = server.Requests.Single();
        Assert.Equal((text, "/items", """{"id":5,"name":"a b"}"""), (request.Method, request.RawUrl, request.Body));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
    }

    [Fact]
    public void The_default_headers_carry_the_key_and_a_token_only_when_there_is_one()
    {
        Call("/a", ORVSDKServiceMethod.Post, null, 1);
        Client.BearerToken = "tok-1";
        Call("/b", ORVSDKServiceMethod.Post, null, 1);
        // Replaces the default headers as a whole, so the key, the os and the token set above are
        // no longer sent.
        Client.HeaderParams = new() { ["x-only"] = "1" };
        Call("/c", ORVSDKServiceMethod.Post, null, 1);

        Dictionary<string, string>[] sent = [.. server.Requests.Select(request => request.Headers)];
        Assert.Equal(("app-key-7", "android"), (sent[0]["x-app-key"], sent[0]["os"]));
        Assert.False(sent[0].ContainsKey("Authorization"));
        Assert.Equal("Bearer tok-1", sent[1]["Authorization"]);
        Assert.Equal("1", sent[2]["x-only"]);
        Assert.DoesNotContain(sent[2].Keys, key => key is "x-app-key" or "os" or "Authorization");
    }

    [Fact]
    public void No_header_body_or_query_reaches_the_log()
    {
        // The answer, token, query and body each contain "secret", so one search covers them all;
        // the app key is searched for by itself.
        server.Fallback = new LoopbackServer.Answer(500, "secret-answer");
        Client.BearerToken = "secret-token";

        Call("/find", ORVSDKServiceMethod.Get, new() { ["q"] = "secret-query" }, 2);
        Call("/save", ORVSDKServiceMethod.Post, new() { ["p"] = "secret-body" }, 1);

        // Shows that the calls were logged at all, with their path; without it an empty log would
        // pass the next check.
        Assert.Contains(LogLines, line => line.Contains("/find", StringComparison.Ordinal));
        Assert.DoesNotContain(LogLines, line => line.Contains("secret", StringComparison.Ordinal) || line.Contains("app-key-7", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs one call to its end and turns whichever handler is called into text, so tests can check
    /// both the result and that it came once. The started callback goes to RunToEnd, for a test
    /// that must act while the call is under way.
    /// </summary>
    private void Call(
        string path, ORVSDKServiceMethod method, Dictionary<string, object?>? body, int maxRetries, float retryDelay = 0.1f, Action? started = null) =>
        RunToEnd(Client.CallAPI(path, method, body, (_, data) =>
        {
            envelope = data;
            outcomes.Add("success");
        }, (_, code, message) => outcomes.Add($"failure {code} {message}"), maxRetries, retryDelay), started);

    /// <summary>
    /// Also releases requests that the server is still holding.
    /// </summary>
    protected override void EndTest() => server.Dispose();
}
