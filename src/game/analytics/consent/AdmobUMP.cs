/*
 * Turns the consent module's callbacks into tokens that coroutines can wait for, and chains them
 * into two flows. CheckAndAskConsent updates the consent information, loads a form and shows it if
 * consent is required. The revoke pair loads a form ahead of time and shows it later, sharing
 * consentFormCachedForRevoke between them. Errors are logged and carried in the step results,
 * while the flows themselves go on to complete their tokens.
 */
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Consent;

namespace Tavix.UMPSystem;

/// <summary>The steps of the consent forms as wait tokens: update, load, show, ask when required, and change an earlier choice.</summary>
public static class AdmobUMP
{
    /// <summary>One hashed test device; while set, requests run as if that device were in the European Economic Area.</summary>
    public static string testDeviceHashedIds = "";

    /// <summary>
    /// A form loaded ahead for the revoke flow; it is taken out when shown, so each cached form is
    /// used once.
    /// </summary>
    private static IConsentForm? consentFormCachedForRevoke;

    static AdmobUMP() => ProcessState.OnReset(() => (testDeviceHashedIds, consentFormCachedForRevoke) = ("", null));

    private static IConsentModule Module => ServiceRegistry.Get<IConsentModule>();

    public static WaitToken<CheckConsentInfoUpdatedResult> CheckConsentInfoUpdated()
    {
        var token = new WaitToken<CheckConsentInfoUpdatedResult>();
        // The whole string counts as one device id and is not split. When it is empty no debug
        // settings are sent.
        ConsentDebugSettings? debug = string.IsNullOrEmpty(testDeviceHashedIds) ? null
            : new ConsentDebugSettings(ConsentDebugSettings.EuropeanEconomicArea, [testDeviceHashedIds]);
        Module.Update(new ConsentRequest(TagForUnderAgeOfConsent: false, debug), error =>
        {
            if (error != null) Log.Error($"Check consent info updated error: {error.Message}");
            token.SetResult(new CheckConsentInfoUpdatedResult(error, error is null));
        });
        return token;
    }

    /// <summary>
    /// Three outcomes: a form without an error, an error without a form, or neither when no form is
    /// available. Callers should test the form and not just the error.
    /// </summary>
    public static WaitToken<LoadConsentFormResult> LoadConsentForm()
    {
        var token = new WaitToken<LoadConsentFormResult>();
        if (!Module.IsConsentFormAvailable)
        {
            Log.Info("Cannot load consent form because not available");
            // The token is completed before it is returned, so a coroutine that waits for it still
            // goes on.
            token.SetResult(new LoadConsentFormResult(null, null));
            return token;
        }
        Module.LoadForm((form, error) =>
        {
            if (error != null) Log.Error($"Load Consent Form Error: {error.Message}");
            token.SetResult(new LoadConsentFormResult(error, error is null ? form : null));
        });
        return token;
    }

    public static WaitToken<ShowConsentFormResult> ShowConsentForm(IConsentForm form)
    {
        var token = new WaitToken<ShowConsentFormResult>();
        Module.ShowForm(form, error =>
        {
            if (error != null) Log.Error($"Show consent form error: {error.Message}");
            token.SetResult(new ShowConsentFormResult(error, form));
        });
        return token;
    }

    /// <summary>
    /// The result is the consent state at the end of the flow, not whether a form was shown.
    /// </summary>
    public static WaitToken<bool> CheckAndAskConsent()
    {
        var token = new WaitToken<bool>();
        TavixRx.RunCoroutine(CheckAndAsk(token));
        return token;
    }

    public static WaitToken LoadConsentFormAndCacheForRevoke()
    {
        var token = new WaitToken();
        TavixRx.RunCoroutine(LoadForRevoke(token));
        return token;
    }

    public static WaitToken ShowConsentFormForRevoke()
    {
        var token = new WaitToken();
        TavixRx.RunCoroutine(ShowForRevoke(token));
        return token;
    }

    /// <summary>
    /// Resets the module only; the cached form and the test device id stay as they are.
    /// </summary>
    public static void Reset() => Module.Reset();

    private static IEnumerator CheckAndAsk(WaitToken<bool> token)
    {
        WaitToken<CheckConsentInfoUpdatedResult> updated = CheckConsentInfoUpdated();
        yield return updated;
        if (updated.Result.updated)
        {
            WaitToken<LoadConsentFormResult> loaded = LoadConsentForm();
            yield return loaded;
            // The status is read after the update and the load. A form that loaded while the
            // status is anything but Required is not shown.
            if (loaded.Result.form is { } form && Module.ConsentStatus == ConsentFormStatus.Required) yield return ShowConsentForm(form);
        }
        // Reached after a failed update or a missing form too, so the caller gets an answer from
        // whatever consent is already recorded.
        token.SetResult(UmpStatus.HasConsent);
    }

    private static IEnumerator LoadForRevoke(WaitToken token)
    {
        // Cleared before loading, so a failed load leaves no older form behind.
        consentFormCachedForRevoke = null;
        WaitToken<LoadConsentFormResult> loaded = LoadConsentForm();
        yield return loaded;
        consentFormCachedForRevoke = loaded.Result.form;
        token.SetResult();
    }

    private static IEnumerator ShowForRevoke(WaitToken token)
    {
        IConsentForm? form = consentFormCachedForRevoke;
        // Taken before the first wait, so a second call in the meantime cannot show the same form
        // and loads its own.
        consentFormCachedForRevoke = null;
        if (form is null)
        {
            WaitToken<LoadConsentFormResult> loaded = LoadConsentForm();
            yield return loaded;
            form = loaded.Result.form;
        }
        // With no form even after a fresh load nothing is shown, yet the token still completes.
        if (form != null) yield return ShowConsentForm(form);
        token.SetResult();
    }
}
