/*
 * Connects the tracking manager to the cloud analytics service. Initialize runs a routine that
 * waits for the platform, switches collection on and then reports the platform's outcome through a
 * token. Events have their parameters converted to the service's own type first, and one
 * unsupported value stops the whole event. Except in SetConsent and the guarded collection switch,
 * exceptions pass to the caller, and the manager's Send catches them for events and user
 * properties.
 */
using Tavix.FirebaseSystem;
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace Tavix.TrackingSystem;

/// <summary>The back-end that forwards to the cloud suite's analytics.</summary>
public sealed class FirebaseTrackingService : TrackingService
{
    private InitializerBool? initializer;

    /// <summary>
    /// Looked up at each use and not kept, so no method here holds on to an instance.
    /// </summary>
    private static IAnalytics Analytics => ServiceRegistry.Get<IAnalytics>();

    /// <summary>Grants or denies every type of consent.</summary>
    public static void SetConsent(bool hasConsent)
    {
        ConsentStatus status = hasConsent ? ConsentStatus.Granted : ConsentStatus.Denied;
        try
        {
            // Each defined consent type gets the same status: with hasConsent false, the whole map
            // reads Denied. The service lookup is inside the try as well, so its failure is also
            // only logged.
            Analytics.SetConsent(Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => status));
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidOperationException($"SetConsent error: {exception.Message}"));
        }
    }

    public override WaitToken<bool> Initialize() => SetupInitializer().Initialize();

    public override bool LogEvent(string eventName) => Send(eventName);

    public override bool LogEvent(string eventName, ParameterObject parameter)
    {
        // Null from the converter means an unsupported type: a bool value, for example, is logged
        // and answered with false, and nothing is sent.
        if (ConvertToFirebaseParameter(parameter) is { } converted) return Send(eventName, converted);
        Log.Error($"Log event '{eventName}' error: not support valueType '{parameter.value?.GetType().Name}'");
        return false;
    }

    public override bool LogEvent(string eventName, ListParameter parameters)
    {
        if (ConvertToFirebaseParameters(parameters) is { } converted) return Send(eventName, converted);
        Log.Error($"Log event '{eventName}' error: convert parameters failed");
        return false;
    }

    public override void SetUserProperty(string propertyName, string propertyValue) =>
        Analytics.SetUserProperty(propertyName, propertyValue);

    /// <summary>
    /// True means that the service took the call without throwing, not that the event was
    /// delivered.
    /// </summary>
    private static bool Send(string eventName, params AnalyticsParameter[] parameters)
    {
        Analytics.LogEvent(eventName, parameters);
        return true;
    }

    private static AnalyticsParameter[]? ConvertToFirebaseParameters(ListParameter parameters)
    {
        var converted = new AnalyticsParameter[parameters.Count];
        for (int i = 0; i < converted.Length; i++)
        {
            // The first unsupported value ends the conversion, so an event never goes out with
            // some parameters missing. This line logs the type, and LogEvent then logs the event's
            // name.
            if (ConvertToFirebaseParameter(parameters[i]) is not { } parameter)
            {
                Log.Error($"FirebaseAnalyticsServices do not support valueType: {parameters[i].value?.GetType().Name}");
                return null;
            }
            converted[i] = parameter;
        }
        return converted;
    }

    /// <summary>
    /// Chooses by the runtime type of the boxed value, with no conversion between types, so a
    /// decimal or a bool falls through to null. The name is taken as non-null because the manager
    /// refuses empty names beforehand.
    /// </summary>
    private static AnalyticsParameter? ConvertToFirebaseParameter(ParameterObject parameter) => parameter.value switch
    {
        int number => new(parameter.name!, number),
        long number => new(parameter.name!, number),
        float number => new(parameter.name!, number),
        double number => new(parameter.name!, number),
        string text => new(parameter.name!, text),
        _ => null,
    };

    private static IEnumerator InitTimeline(WaitToken<bool> platform, WaitToken<bool> token)
    {
        yield return platform;
        // Guarded, since a token that never finishes would hold up the boot.
        Log.Guard(static () => Analytics.SetCollectionEnabled(true));
        // Only the platform's outcome counts: it must have finished with a result, and that result
        // must be true. A failure to switch collection on is not reflected here.
        token.SetResult(platform is { HasResulted: true, Result: true });
    }

    /// <summary>
    /// Created at the first call and then reused, so repeated Initialize calls go through one
    /// initializer.
    /// </summary>
    private InitializerBool SetupInitializer() => initializer ??= InitializerBool.CreateAutoReInit(this, InitSDK);

    private WaitToken<bool> InitSDK()
    {
        var token = new WaitToken<bool>();
        // The routine finishes the token later, so the caller receives it while the platform may
        // still be starting.
        StartRoutine(InitTimeline(FirebaseManager.Initialize(), token));
        return token;
    }
}
