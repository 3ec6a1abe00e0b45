namespace Throngway.Services.Social;

public sealed record SocialAccessToken(string UserId, string TokenString);

/// <summary>The end of a sign-in: cancelled by the player, failed with an error, or signed in with a token.</summary>
public sealed record SocialLoginResult(bool Cancelled, string? Error, SocialAccessToken? AccessToken);
