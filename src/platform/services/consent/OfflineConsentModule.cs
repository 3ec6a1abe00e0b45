/*
 * Plays the consent library without a network: the settable answers decide what each step reports,
 * and the outcome is kept in Preferences under two keys. The usual path is Update, which settles
 * the status, then LoadForm, then ShowForm, which stores the player's answer. Because the status
 * is worked out from the stored text, an answer already in Preferences counts at the next Update.
 * Reset clears that memory.
 */
using Throngway.Engine;

namespace Throngway.Services.Consent;

/// <summary>
/// By default no privacy law applies, so there is no form. Told that one applies, it offers a form, which the player answers
/// at once with <see cref="PlayerConsents"/>. Told to fail, every step answers an error.
/// </summary>
public sealed class OfflineConsentModule : StandIn, IConsentModule
{
    /// <summary>The additional-consent texts of an answer: the provider list holds the ad network's id, or nothing.</summary>
    public const string ConsentedText = "2~2878.3254~dv.33";
    public const string RefusedText = "2~~dv.33";

    private static readonly ConsentFormError Failure = new(1, "Consent information could not be updated");

    public bool LawApplies { get; set; }

    public bool PlayerConsents { get; set; } = true;

    public int FormsShown { get; private set; }

    public ConsentRequest? LastRequest { get; private set; }

    public ConsentFormStatus ConsentStatus { get; private set; } = ConsentFormStatus.Unknown;

    public bool IsConsentFormAvailable => LawApplies;

    public void Update(ConsentRequest request, Action<ConsentFormError?> onDone)
    {
        LastRequest = request;
        Respond(() =>
        {
            Preferences.SetInt(IConsentModule.GdprAppliesKey, LawApplies ? 1 : 0);
            // The mere presence of the stored text decides, not what it says, so a refusal also
            // counts as Obtained. With LawApplies true, the first Update gives Required and an
            // Update after ShowForm gives Obtained.
            ConsentStatus = !LawApplies ? ConsentFormStatus.NotRequired
                : Preferences.Has(IConsentModule.AdditionalConsentKey) ? ConsentFormStatus.Obtained : ConsentFormStatus.Required;
            onDone(null);
        }, () => onDone(Failure));
    }

    /// <summary>
    /// Exactly one of the two arguments is non-null, and an error can come on the success path too:
    /// code 2 when no law applies.
    /// </summary>
    public void LoadForm(Action<IConsentForm?, ConsentFormError?> onDone) =>
        Respond(() => onDone(LawApplies ? new Form() : null, LawApplies ? null : new ConsentFormError(2, "No form is available")),
            () => onDone(null, Failure));

    public void ShowForm(IConsentForm form, Action<ConsentFormError?> onDismissed)
    {
        if (form is not Form { WasShown: false } shown)
        {
            onDismissed(new ConsentFormError(3, "The form has already been used"));
            return;
        }
        // Marked before the response, so a form whose show fails is spent as well and the next
        // attempt needs a new LoadForm.
        shown.WasShown = true;
        Respond(() =>
        {
            FormsShown++;
            Preferences.SetInt(IConsentModule.GdprAppliesKey, 1);
            Preferences.SetString(IConsentModule.AdditionalConsentKey, PlayerConsents ? ConsentedText : RefusedText);
            ConsentStatus = ConsentFormStatus.Obtained;
            onDismissed(null);
        }, () => onDismissed(Failure));
    }

    public void Reset()
    {
        Preferences.Delete(IConsentModule.GdprAppliesKey);
        Preferences.Delete(IConsentModule.AdditionalConsentKey);
        ConsentStatus = ConsentFormStatus.Unknown;
    }

    /// <summary>
    /// Null keeps a missing key apart from a stored 0.
    /// </summary>
    public int? ReadInt(string key) => Preferences.Has(key) ? Preferences.GetInt(key) : null;

    public string? ReadText(string key) => Preferences.Has(key) ? Preferences.GetString(key) : null;

    private sealed class Form : IConsentForm
    {
        public bool WasShown { get; set; }
    }
}
