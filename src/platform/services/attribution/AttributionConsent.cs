namespace Throngway.Services.Attribution;

/// <summary>Whether the user is under the privacy law and, if so, what the user agreed to.</summary>
public sealed record AttributionConsent(bool IsUserSubjectToGdpr, bool HasConsentForDataUsage, bool HasConsentForAdsPersonalization)
{
    public static AttributionConsent ForGdprUser(bool dataUsage, bool adsPersonalization) => new(true, dataUsage, adsPersonalization);

    public static AttributionConsent ForNonGdprUser() => new(false, false, false);
}
