/*
 * Answers HTTP requests on a free loopback port from a queue of scripted answers, and falls back
 * to a fixed answer once the queue is empty. The constructor starts a background accept loop,
 * which hands each request to a task of its own; that task notes the request, takes the next
 * answer and sends or withholds it. Tests queue answers before they make calls and read the noted
 * requests afterwards. Disposal cancels a shared token, which releases held requests and lets the
 * loop end quietly.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace OrvaneSDK.Tests;

/// <summary>An HTTP server on 127.0.0.1 that answers from a script, one answer a request, and notes what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Received(string Method, string RawUrl, Dictionary<string, string> Headers, string Body);

    /// <summary>
    /// <see cref="Stall"/> holds the request unanswered until the server stops; <see cref="StallInBody"/> sends the status and
    /// the start of a body, and holds the rest.
    /// </summary>
    /// <summary><see cref="Bytes"/>, when given, are sent in the place of the body's text.</summary>
    public sealed record Answer(int Status, string Body, byte[]? Bytes = null)
    {
        public static Answer Stall { get; } = new(-1, "");

        public static Answer StallInBody { get; } = new(200, "{\"message\":");
    }

    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<Answer> script = new();
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer()
    {
        // A listener prefix needs a port number, so a probe bound to port 0 has the system pick
        // one.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(BaseUrl + "/");
        listener.Start();
        // Runs on this thread up to its first await, so the listener has to be started before it.
        _ = Serve();
    }

    public string BaseUrl { get; }

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>What the server answers once the script has run out.</summary>
    public Answer Fallback { get; set; } = new(200, "{}");

    public LoopbackServer Then(int status, string body)
    {
        script.Enqueue(new Answer(status, body));
        return this;
    }

    public LoopbackServer Then(int status, byte[] body)
    {
        script.Enqueue(new Answer(status, "", body));
        return this;
    }

    public LoopbackServer ThenStall(Answer? stall = null)
    {
        script.Enqueue(stall ?? Answer.Stall);
        return this;
    }

    public void Dispose()
    {
        // Cancelled before the listener closes, because closing makes the pending accept throw and
        // the catch filters swallow that only once the token is cancelled.
        stopping.Cancel();
        listener.Close();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            // Not awaited, so a held request does not keep later ones from being accepted.
            _ = Task.Run(() => Respond(context));
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        HttpListenerRequest request = context.Request;
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        string body = await reader.ReadToEndAsync();
        var headers = request.Headers.AllKeys.OfType<string>().ToDictionary(key => key, key => request.Headers[key] ?? "",
            StringComparer.OrdinalIgnoreCase);
        // Noted before an answer is chosen, so a test can see a request that is stalled, and a
        // client that has its answer finds its request in the queue.
        Requests.Enqueue(new Received(request.HttpMethod, request.RawUrl ?? "", headers, body));
        Answer answer = script.TryDequeue(out Answer? next) ? next : Fallback;
        // Records compare by value: a scripted answer with the same status, text and null bytes as
        // a stall is treated as that stall.
        if (answer == Answer.Stall)
        {
            await HoldUntilStopped();
            return;
        }
        try
        {
            byte[] bytes = answer.Bytes ?? Encoding.UTF8.GetBytes(answer.Body);
            context.Response.StatusCode = answer.Status;
            // Announces 64 bytes more than are sent, which keeps the client waiting for the rest
            // of the body.
            context.Response.ContentLength64 = bytes.Length + (answer == Answer.StallInBody ? 64 : 0);
            await context.Response.OutputStream.WriteAsync(bytes);
            await context.Response.OutputStream.FlushAsync();
            if (answer == Answer.StallInBody)
            {
                await HoldUntilStopped();
                return;
            }
            context.Response.Close();
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
        }
    }

    private async Task HoldUntilStopped()
    {
        try
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }
}
