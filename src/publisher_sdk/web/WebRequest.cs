using System.Net;
using System.Text;

namespace OrvaneSDK;

public enum WebRequestResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>
/// One HTTP request, sent in the background and polled from a routine on the main thread. It ends, whatever the network
/// does: a server that never answers fails it at <see cref="Timeout"/>, a time-out below zero fails it at once, and an address that cannot be sent fails it at once.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private const string TimedOut = "Request timeout";

    private static readonly TimeSpan LongestTimeout = TimeSpan.FromMilliseconds(uint.MaxValue - 1);

    private static readonly UTF8Encoding strictText = new(false, true);

    private static readonly HttpClient client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    // Null when the address could not even be read; the reason is then kept for the send.
    private readonly HttpRequestMessage? message;
    private readonly string? unreadable;
    private readonly CancellationTokenSource cancel = new();
    private volatile WebRequestResult result;
    private byte[] answer = [];

    /// <param name="body">Null sends none.</param>
    public WebRequest(string url, string method, byte[]? body = null)
    {
        Url = url;
        Method = method;
        try
        {
            message = new HttpRequestMessage(new HttpMethod(method), url);
        }
        catch (Exception exception) when (exception is UriFormatException or ArgumentException)
        {
            unreadable = exception.Message;
            return;
        }
        if (body != null) message.Content = new ByteArrayContent(body);
    }

    public string Url { get; }

    public string Method { get; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    public bool IsDone => result != WebRequestResult.InProgress;

    public WebRequestResult Result => result;

    /// <summary>The HTTP status, 0 when no answer came.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>Null unless the request failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer's body as text; empty when there is none. Only a reader of the text minds a body that is not text.</summary>
    /// <exception cref="DecoderFallbackException">The body is not UTF-8.</exception>
    public string Text => strictText.GetString(answer);

    /// <summary>A header of a body, such as its type, goes out on a request without a body too, over an empty one.</summary>
    public void SetRequestHeader(string name, string value)
    {
        if (message is null || message.Headers.TryAddWithoutValidation(name, value)) return;
        HttpContent content = message.Content ??= new ByteArrayContent([]);
        content.Headers.Remove(name);
        content.Headers.TryAddWithoutValidation(name, value);
    }

    public void Send()
    {
        if (message is null)
        {
            End(WebRequestResult.ConnectionError, unreadable);
            return;
        }
        // A time-out below zero, the clock's "never" included, has passed already; one longer than the clock can time is its longest.
        if (Timeout < TimeSpan.Zero)
        {
            End(WebRequestResult.ConnectionError, TimedOut);
            return;
        }
        cancel.CancelAfter(Timeout < LongestTimeout ? Timeout : LongestTimeout);
        _ = Run(message);
    }

    /// <summary>Abandons a request that is still running.</summary>
    public void Dispose()
    {
        cancel.Cancel();
        message?.Dispose();
    }

    // Every way out ends the request, or the routine that polls it would wait for ever.
    private async Task Run(HttpRequestMessage message)
    {
        HttpResponseMessage response;
        try
        {
            response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            End(WebRequestResult.ConnectionError, TimedOut);
            return;
        }
        catch (Exception exception)
        {
            // A relative address or another scheme is refused here, before anything is sent.
            End(WebRequestResult.ConnectionError, exception.Message);
            return;
        }
        using (response)
        {
            ResponseCode = (long)response.StatusCode;
            try
            {
                answer = await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            }
            catch (Exception exception)
            {
                End(WebRequestResult.DataProcessingError, exception is OperationCanceledException ? TimedOut : exception.Message);
                return;
            }
            if (response.IsSuccessStatusCode) End(WebRequestResult.Success, null);
            else End(WebRequestResult.ProtocolError, $"HTTP/{response.Version} {ResponseCode} {response.ReasonPhrase ?? StatusName(response.StatusCode)}");
        }
    }

    private static string StatusName(HttpStatusCode code) => code.ToString();

    private void End(WebRequestResult end, string? error)
    {
        Error = error;
        result = end;
    }
}
