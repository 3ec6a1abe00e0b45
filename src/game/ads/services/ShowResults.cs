namespace Tavix.AdsSystem;

/// <summary>The members that the result enumerations of the full-screen formats have in common.</summary>
internal static class ShowResults<TResult> where TResult : struct, Enum
{
    public static readonly TResult OtherFullScreenAdsShowing = Enum.Parse<TResult>(nameof(OtherFullScreenAdsShowing));
    public static readonly TResult NotEnoughCondition = Enum.Parse<TResult>(nameof(NotEnoughCondition));
    public static readonly TResult NoAdsServiceReady = Enum.Parse<TResult>(nameof(NoAdsServiceReady));
    public static readonly TResult Failed = Enum.Parse<TResult>(nameof(Failed));
    public static readonly TResult Skipped = Enum.Parse<TResult>(nameof(Skipped));
    public static readonly TResult Finished = Enum.Parse<TResult>(nameof(Finished));

    /// <summary>The ad was on screen and was closed, with or without a reward.</summary>
    public static bool IsSuccess(TResult result) => result.Equals(Skipped) || result.Equals(Finished);
}
