/*
 * Carries the outcome of a sign-in, built from either a service result or a custom error text,
 * with Success taken from the caller as given.
 */
using Throngway.Services.Social;

namespace Tavix.FacebookSystem;

/// <summary>The end of a sign-in.</summary>
public sealed class LoginResultData
{
    public SocialLoginResult? result;
    public string? customError;

    public LoginResultData(bool success, string? customError) => (Success, this.customError) = (success, customError);

    /// <summary>
    /// A bare null as second argument fits both constructors and does not compile, so give it a
    /// type.
    /// </summary>
    public LoginResultData(bool success, SocialLoginResult? result) => (Success, this.result) = (success, result);

    public bool Success { get; }

    /// <summary>
    /// A result that is present decides alone: if its Error is null, customError is still not
    /// consulted.
    /// </summary>
    public string? Error => result != null ? result.Error : customError;
}
