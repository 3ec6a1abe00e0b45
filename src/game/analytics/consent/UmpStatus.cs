using Throngway.Services;
using Throngway.Services.Consent;

namespace Tavix.UMPSystem;

/// <summary>The player's privacy consent, as the consent forms stored it. Read fresh at each call.</summary>
public static class UmpStatus
{
    public const string IABTCF_gdprApplies = IConsentModule.GdprAppliesKey;
    public const string TCF_TL_CONSENT = IConsentModule.AdditionalConsentKey;

    /// <summary>The ad network's provider id in the additional-consent list.</summary>
    public const string IS_CONSENT_VALUE = "2878";

    public static bool IsApplies => Consent.ReadInt(IABTCF_gdprApplies) == 1;

    public static bool HasConsent => !IsApplies || HasConsentedProvider(Consent.ReadText(TCF_TL_CONSENT));

    /// <summary>The player was asked where the law applies, and did not consent.</summary>
    internal static bool HasStoredRefusal => IsApplies && !string.IsNullOrEmpty(Consent.ReadText(TCF_TL_CONSENT)) && !HasConsent;

    private static IConsentModule Consent => ServiceRegistry.Get<IConsentModule>();

    // The text is "version~consented ids~dv.disclosed ids", the ids parted by dots. The provider must be a whole id of the
    // consented ones: 12878 is another provider, and one that is only disclosed has no consent.
    private static bool HasConsentedProvider(string? text)
    {
        string[] sections = (text ?? "").Split('~');
        return sections.Length > 1 && sections[1].Split('.').Contains(IS_CONSENT_VALUE);
    }
}
