namespace Throngway.Services.Consent;

public enum ConsentFormStatus { Unknown, NotRequired, Required, Obtained }

public sealed record ConsentFormError(int Code, string Message);

/// <summary>Debug settings for one test device, which then counts as being in the given region.</summary>
public sealed record ConsentDebugSettings(string Geography, IReadOnlyList<string> TestDeviceHashedIds)
{
    public const string EuropeanEconomicArea = "EEA";
}

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings);

/// <summary>A loaded consent form, shown once.</summary>
public interface IConsentForm;
