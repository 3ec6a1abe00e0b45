/*
 * Runs the translation client against a loopback HTTP server, so both sides of the exchange are
 * checked without leaving the machine. Each test first calls Start, which boots a game whose
 * settings name the host, then queues replies that the server gives out in order, and last
 * inspects the result or the request that arrived. The host rules are tested by the same route: a
 * bad address has to be refused before a request goes out.
 */
using System.Net.Http;
using OrvaneSDK.Tests;
using Tavix.Utilities;
using Throngway.Engine.Storage;

namespace Throngway.Core.Tests;

public sealed class TranslationTests : IDisposable
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Set by Start, so Dispose can end the game before the server it talks to.
    /// </summary>
    private TestGame? game;

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task A_text_travels_whole_and_the_segments_of_the_reply_are_joined()
    {
        Start(server.BaseUrl);
        // Each inner array is one segment, with its translation first and its source second. The
        // later elements, null and "en", must not leak into the text.
        server.Then(200, """[[["Xin ",  "Hello "], ["chào", "there"], ["!", "!"]], null, "en"]""");

        string translated = await GoogleTranslateAPI.TranslateText("en", "vi&q=x", "a&b=c+d é");

        Assert.Equal("Xin chào!", translated);
        Assert.True(server.Requests.TryDequeue(out LoopbackServer.Received? request));
        Assert.Equal("GET", request.Method);
        // The target language and the text both hold & and =, which would add parameters of their
        // own if they were not escaped.
        Assert.Equal("/translate_a/single?client=gtx&sl=en&tl=vi%26q%3Dx&dt=t&q=a%26b%3Dc%2Bd%20%C3%A9", request.RawUrl);
    }

    [Fact]
    public async Task A_list_goes_as_one_text_and_comes_back_split_at_each_mark()
    {
        Start(server.BaseUrl);
        // The segments join to A, mark, mark, B before the split, so a mark cut off by a segment
        // border still counts and the two adjoining marks leave an empty item between them.
        server.Then(200, """[[["A{$$$$$}", ""], ["{$$$$$}B", ""]]]""").Then(200, """[[["one", ""]]]""");

        // Two texts go out and three come back: the length of the result follows the marks in the
        // reply, not the list that was sent.
        Assert.Equal(["A", "", "B"], await GoogleTranslateAPI.TranslateListText("en", "fr", ["a", "b"]));
        Assert.Equal(["one"], await GoogleTranslateAPI.TranslateListText("en", "fr", ["only"]));

        Assert.Equal(
            [$"q={Uri.EscapeDataString("a" + GoogleTranslateAPI.splitMark + "b")}", "q=only"],
            server.Requests.Select(request => request.RawUrl[request.RawUrl.IndexOf("q=", StringComparison.Ordinal)..]));
    }

    [Fact]
    public async Task An_error_status_or_a_reply_of_another_shape_fails_the_task()
    {
        TestGame game = Start(server.BaseUrl);
        server.Then(503, "busy").Then(200, "not json").Then(200, """{"a":1}""");

        await Assert.ThrowsAsync<HttpRequestException>(() => GoogleTranslateAPI.TranslateText("en", "vi", "x"));
        await Assert.ThrowsAnyAsync<System.Text.Json.JsonException>(() => GoogleTranslateAPI.TranslateText("en", "vi", "x"));
        await Assert.ThrowsAsync<InvalidOperationException>(() => GoogleTranslateAPI.TranslateListText("en", "vi", ["x"]));
        // A failure reaches the caller through the task alone; nothing is logged beside it.
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public async Task Without_a_host_nothing_is_sent()
    {
        Start("");

        var fault = await Assert.ThrowsAsync<InvalidOperationException>(() => GoogleTranslateAPI.TranslateText("en", "vi", "x"));
        Assert.Contains("translation.host", fault.Message);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("not a url")]
    [InlineData("http://translate.example.com")]
    [InlineData("ftp://translate.example.com")]
    [InlineData("https://translate.example.com/translate_a")]
    [InlineData("https://translate.example.com?client=x")]
    [InlineData("https://translate.example.com#top")]
    [InlineData("https://someone@translate.example.com")]
    [InlineData("/translate_a/single")]
    public async Task A_host_that_is_not_the_scheme_and_host_of_a_secure_endpoint_is_refused_by_name(string host)
    {
        Start(host);

        // Booting with a bad host does not throw here. The check and the request each refuse it on
        // their own, and both messages name the setting.
        Assert.Contains("'translation.host'", Assert.Throws<SettingsException>(() => GoogleTranslateAPI.CheckSettings(Application.Settings)).Message);
        Assert.Contains("'translation.host'", (await Assert.ThrowsAsync<SettingsException>(() => GoogleTranslateAPI.TranslateText("en", "vi", "x"))).Message);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://translate.example.com")]
    [InlineData("https://translate.example.com:8443/")]
    [InlineData("http://localhost:8080")]
    [InlineData("http://127.0.0.1")]
    [InlineData("http://[::1]:9000")]
    public void A_secure_host_or_a_plain_one_on_this_machine_is_accepted(string host)
    {
        Start(host);

        GoogleTranslateAPI.CheckSettings(Application.Settings);
    }

    /// <summary>
    /// The host is pasted into the JSON as it stands, so a quote or backslash in it would break the
    /// settings text.
    /// </summary>
    private TestGame Start(string host) => game = new(setup =>
    {
        CoreSetup.Install(setup);
        setup.Settings = Settings.Load($$$"""{"translation":{"host":"{{{host}}}"}}""");
    });
}
