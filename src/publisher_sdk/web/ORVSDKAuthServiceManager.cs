/*
 * Logs the device in by posting its identifier, and keeps the returned token in AccessToken, whose
 * setter also hands it to this service's client. EnsureAuthenticated returns at once when a token
 * is held, runs DoAuthen when no login is running, and otherwise polls the running one. Both share
 * _IsAuthing, which DoAuthen sets and its two callbacks clear.
 */
using Throngway.Engine.Hosting;

namespace OrvaneSDK;

/// <summary>The device login, which gives the bearer token for later calls. A second caller waits for a running login.</summary>
public class ORVSDKAuthServiceManager : ORVSDKBaseServiceManager
{
    public const string LoginPath = "/auth/login";
    public const string NoTokenMessage = "Login response has no access_token";

    private const int LoginAttempts = 3;
    private const float LoginRetryDelay = 1;
    private const int WaitsForOtherLogin = 5;

    private bool _IsAuthing;

    public static ORVSDKAuthServiceManager SharedInstance() => ORVSDKSingleton<ORVSDKAuthServiceManager>.sharedInstance;

    public static void ResetInstance() => ORVSDKSingleton<ORVSDKAuthServiceManager>.ResetInstance();

    public bool IsAuthed() => !string.IsNullOrEmpty(AccessToken);

    public bool IsAuthing() => _IsAuthing;

    /// <summary>An answer without a token is a failure, and leaves the service logged out.</summary>
    public IEnumerator DoAuthen(ORVSDKServiceResponseSuccessEvent? successEvent, ORVSDKServiceResponseFailureEvent? failureEvent)
    {
        _IsAuthing = true;
        var body = new Dictionary<string, object?> { ["device_id"] = Application.DeviceIdentifier };
        yield return ServiceManager.CallAPI(LoginPath, ORVSDKServiceMethod.Post, body, Succeeded, Failed, LoginAttempts, LoginRetryDelay);

        void Succeeded(WebRequest response, ORVSDKResponseObjects? data)
        {
            // An empty body, an envelope without the key and a JSON null all end up as a null
            // token here.
            string? token = data?.Data["access_token"]?.ToString();
            AccessToken = token;
            // Cleared before either event is raised, so a handler that starts a new login does not
            // find this one still marked as running.
            _IsAuthing = false;
            if (string.IsNullOrEmpty(token))
            {
                ORVSDKLogger.LogError("[AuthService] - " + NoTokenMessage);
                failureEvent?.Invoke(response, 0, NoTokenMessage);
                return;
            }
            successEvent?.Invoke(response, data);
        }

        void Failed(WebRequest? response, long errorCode, string errorMessage)
        {
            _IsAuthing = false;
            failureEvent?.Invoke(response, errorCode, errorMessage);
        }
    }

    public IEnumerator EnsureAuthenticated(ORVSDKServiceResponseFailureEvent? failureEvent)
    {
        if (IsAuthed()) yield break;
        if (!_IsAuthing)
        {
            // Success is not announced: the stored token makes IsAuthed true.
            yield return DoAuthen(null, (response, code, message) => failureEvent?.Invoke(response, code, message));
            yield break;
        }
        // Looks once a second, at most 5 times, and stops early when the other login ends, whether
        // it succeeded or not.
        for (int waits = 0; waits < WaitsForOtherLogin && _IsAuthing; waits++) yield return Wait.Seconds(1);
        // Covers both a wait that ran out and another login that failed. The 401 is made up here,
        // so there is no request to pass.
        if (!IsAuthed()) failureEvent?.Invoke(null, 401, "Authentication timeout");
    }
}
