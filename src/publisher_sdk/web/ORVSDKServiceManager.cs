/*
 * Runs a backend call as a routine that polls for its answer instead of blocking. CallAPI prepares
 * the address, headers and body once, then sends a fresh WebRequest for each attempt. A failed
 * attempt is repeated after a delay until the attempts are used up, and then goes to the failure
 * event. A successful one goes through Succeed, which parses the envelope and hands it to the
 * success event.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace OrvaneSDK;

/// <summary>
/// One configured client of the backend: JSON over HTTP, a fixed set of headers, and a fixed number of attempts a call. A call
/// is a routine for the main thread, and reports one outcome. Neither headers nor bodies nor queries reach the log.
/// </summary>
public class ORVSDKServiceManager
{
    private const string JsonContent = "application/json";

    public string BaseUrlString { get; set; } = "";

    public string AppKey { get; set; } = "";

    public string BearerToken { get; set; } = "";

    /// <summary>When it holds an entry, it takes the place of all the default headers.</summary>
    public Dictionary<string, string> HeaderParams { get; set; } = [];

    /// <summary>How long an attempt waits for its answer before it counts as a connection error; below zero, it fails at once.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Separate from the client that each ORVSDKBaseServiceManager creates, so a token set on one
    /// of those does not show up here.
    /// </summary>
    public static ORVSDKServiceManager SharedInstance() => ORVSDKSingleton<ORVSDKServiceManager>.sharedInstance;

    /// <summary>
    /// As an iterator, this runs nothing until it is first stepped; the address and headers are
    /// read from the properties then, not when CallAPI is called.
    /// </summary>
    public IEnumerator CallAPI(string path, ORVSDKServiceMethod method, Dictionary<string, object?>? bodyParams,
        ORVSDKServiceResponseSuccessEvent? successEvent, ORVSDKServiceResponseFailureEvent? failureEvent, int maxRetries, float retryDelay)
    {
        // The first send counts too: 3 gives three sends in all, while 0 or a negative value still
        // gives one.
        int attempts = Math.Max(1, maxRetries);
        string address = GetFullUrlString(path);
        string methodText = GetMethodString(method);
        // Default headers are built once for all attempts, so a bearer token that changes during a
        // retry delay takes effect only in the next call.
        Dictionary<string, string> headers = HeaderParams is { Count: > 0 } ? HeaderParams : DefaultHeaderParams();
        bodyParams ??= [];
        // Kept apart from address, which is what gets logged, so that the query stays out of the
        // log.
        string requested = address;
        if (method == ORVSDKServiceMethod.Get && bodyParams.Count > 0) requested += "?" + Query(bodyParams);
        // Get has its parameters in the query and sends no body. The other methods send JSON,
        // which is {} when there are no parameters.
        byte[]? body = method == ORVSDKServiceMethod.Get ? null : Encoding.UTF8.GetBytes(JsonSerializer.Serialize(bodyParams));
        ORVSDKLogger.Log($"[ServiceManager] - API call started: {methodText} {address}");

        for (int attempt = 1; ; attempt++)
        {
            ORVSDKLogger.Log(string.Format(CultureInfo.InvariantCulture, "Attempt {0} of {1} started", attempt, attempts));
            // Each attempt needs a new request, because an HttpRequestMessage cannot be sent
            // twice.
            var request = new WebRequest(requested, methodText, body) { Timeout = Timeout };
            AddHeaderParamsForRequest(request, headers);
            request.Send();
            yield return Wait.Until(() => request.IsDone);

            // A status outside 2xx fails as well, so a 404 is retried just like a lost connection,
            // for which the error code is 0.
            if (request.Result != WebRequestResult.Success)
            {
                long errorCode = request.ResponseCode;
                string errorMessage = string.IsNullOrEmpty(request.Error) ? "Unknown error" : request.Error;
                ORVSDKLogger.LogWarning(string.Format(CultureInfo.InvariantCulture, "Attempt {0} failed. Error code: {1}, message: {2}",
                    attempt, errorCode, errorMessage));
                if (attempt < attempts)
                {
                    ORVSDKLogger.Log(string.Format(CultureInfo.InvariantCulture, "Retrying... Next attempt will be {0} of {1}", attempt + 1, attempts));
                    request.Dispose();
                    // Waits only between attempts: three attempts with a delay of 1 second wait
                    // twice.
                    yield return Wait.Seconds(retryDelay);
                    continue;
                }
                ORVSDKLogger.LogError(string.Format(CultureInfo.InvariantCulture, "API call failed after {0} attempts.", attempts));
                try
                {
                    // The handler must read what it needs from the request before returning, since
                    // it is disposed right after, even if the handler throws.
                    failureEvent?.Invoke(request, errorCode, errorMessage);
                }
                finally
                {
                    request.Dispose();
                }
                yield break;
            }

            ORVSDKLogger.Log(string.Format(CultureInfo.InvariantCulture, "Attempt {0} succeeded", attempt));
            try
            {
                // Without a success event the body is not parsed, so an unreadable answer raises
                // no failure either.
                if (successEvent != null) Succeed(request, successEvent, failureEvent);
            }
            finally
            {
                request.Dispose();
            }
            yield break;
        }
    }

    public string GetFullUrlString(string path) => BaseUrlString + path;

    public static string GetMethodString(ORVSDKServiceMethod method) => method switch
    {
        ORVSDKServiceMethod.Post => "POST",
        ORVSDKServiceMethod.Put => "PUT",
        ORVSDKServiceMethod.Delete => "DELETE",
        _ => "GET",
    };

    public Dictionary<string, string> DefaultHeaderParams()
    {
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = JsonContent,
            ["x-app-key"] = AppKey,
            ["os"] = "android",
        };
        // Before login the token is empty and the header is left out, rather than sent with a bare
        // scheme.
        if (!string.IsNullOrEmpty(BearerToken)) headers["Authorization"] = "Bearer " + BearerToken;
        return headers;
    }

    public static void AddHeaderParamsForRequest(WebRequest request, Dictionary<string, string> headers)
    {
        foreach ((string name, string value) in headers) request.SetRequestHeader(name, value);
    }

    // A handler that throws turns the call into a failure, as an unreadable answer does.
    private static void Succeed(WebRequest request, ORVSDKServiceResponseSuccessEvent successEvent, ORVSDKServiceResponseFailureEvent? failureEvent)
    {
        try
        {
            // An empty body reaches the handler as null data. The envelope's own Success flag is
            // not examined here, so a handler that cares must check it.
            successEvent(request, ORVSDKResponseObjects.Read(request.Text));
        }
        catch (JsonException exception)
        {
            ORVSDKLogger.LogError("JSON deserialize error: " + exception.Message);
            failureEvent?.Invoke(request, 0, "Failed to parse response: " + exception.Message);
        }
        catch (Exception exception)
        {
            ORVSDKLogger.LogError("Unexpected error: " + exception.Message);
            // Also reached by a body that is not UTF-8. Code 0 tells these failures from a refused
            // status, and the call is not retried.
            failureEvent?.Invoke(request, 0, "Failed to parse response: " + exception.Message);
        }
    }

    // Keys are escaped like values, so that no key can add a parameter of its own.
    private static string Query(Dictionary<string, object?> parameters)
    {
        var query = new StringBuilder();
        foreach ((string key, object? value) in parameters)
        {
            if (query.Length > 0) query.Append('&');
            // The invariant culture keeps 1.5 from becoming 1,5 on some devices. A null value
            // leaves "key=", and "a b" becomes "a%20b".
            query.Append(Uri.EscapeDataString(key)).Append('=')
                .Append(Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        }
        return query.ToString();
    }
}
