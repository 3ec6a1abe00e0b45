namespace Throngway.Services.Consent;

/// <summary>
/// The ad network's consent forms. The player's choice is stored in the application's preferences under the published keys,
/// which any part of the game may read. Callbacks come on the main thread.
/// </summary>
public interface IConsentModule
{
    const string GdprAppliesKey = "IABTCF_gdprApplies";
    const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    ConsentFormStatus ConsentStatus { get; }

    bool IsConsentFormAvailable { get; }

    void Update(ConsentRequest request, Action<ConsentFormError?> onDone);

    void LoadForm(Action<IConsentForm?, ConsentFormError?> onDone);

    /// <summary>Answers when the player has dismissed the form.</summary>
    void ShowForm(IConsentForm form, Action<ConsentFormError?> onDismissed);

    /// <summary>Forgets the stored choice.</summary>
    void Reset();

    /// <summary>The stored integer of that key, or null.</summary>
    int? ReadInt(string key);

    /// <summary>The stored text of that key, or null.</summary>
    string? ReadText(string key);
}
