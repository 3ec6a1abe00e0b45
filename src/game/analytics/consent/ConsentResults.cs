/*
 * Carries the outcome of a consent step together with its error, which may be null.
 */
using Throngway.Services.Consent;

namespace Tavix.UMPSystem;

public sealed record CheckConsentInfoUpdatedResult(ConsentFormError? error, bool updated);

public sealed record LoadConsentFormResult(ConsentFormError? error, IConsentForm? form);

public sealed record ShowConsentFormResult(ConsentFormError? error, IConsentForm? form);
