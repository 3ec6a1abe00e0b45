/*
 * Checks small parts of the ads code that need no network: parsing a format name, reading event
 * parameters, paying out a reward and delaying an action. The game holds only the core setup. It
 * supplies the clock, and collects the logged errors that some of these calls give in place of an
 * exception.
 */
using Tavix.AdsSystem;
using Tavix.RxSystem;
using Throngway.Engine.Hosting;

namespace Throngway.Game.Tests;

public sealed class AdsRecordTests : IDisposable
{
    private readonly TestGame game = new(CoreSetup.Install);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Case is ignored and the order of the keywords decides: "rewarded_interstitial" is an
    /// interstitial and "collapsible_banner" a plain banner. A text without a known keyword falls
    /// back to interstitial and logs one error.
    /// </summary>
    [Theory]
    [InlineData("REWARDED", AdsFormat.Rewarded)]
    [InlineData("AppOpen", AdsFormat.AppOpen)]
    [InlineData("leaderboard", AdsFormat.Banner)]
    [InlineData("collapsible_banner", AdsFormat.Banner)]
    [InlineData("collapsible", AdsFormat.CollapsibleBanner)]
    [InlineData("rewarded_interstitial", AdsFormat.Interstitial)]
    [InlineData("video", AdsFormat.Interstitial, 1)]
    public void TheFirstKeywordDecidesAFormat(string text, AdsFormat format, int errors = 0) =>
        Assert.Equal((format, errors), (AdsFormatExtensions.ParseFromString(text), game.TakeErrors().Count));

    [Fact]
    public void BadParametersReadAsEmptyTexts()
    {
        var parameters = new AdsParameters(null, null) { ["where"] = 7 };

        // The reason was passed as null but its key exists, so Add refuses to replace it and logs
        // the first error; reading the number 7 as a text logs the second.
        Assert.False(parameters.Add("reason", "late"));

        Assert.Equal(("", ""), (parameters.Where, parameters.Reason));
        Assert.Equal(["Key 'reason' already exists", "Invalid cast 'where'"], game.TakeErrors());
    }

    [Fact]
    public void OnlyAFinishedShowEarnsTheReward()
    {
        List<string> earned = [];

        foreach (ShowRewardedResult result in Enum.GetValues<ShowRewardedResult>())
            WaitToken<ShowRewardedResult>.CreateHasResulted(result).OnEarnedReward(() => earned.Add($"{result}"));
        WaitToken<ShowRewardedResult>.CreateCanceled().OnEarnedReward(() => earned.Add("Canceled"));

        Assert.Equal(["Finished"], earned);
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(3, 190, 191)]
    public void ADelayedActionWaitsTenFramesAndItsDelayOutsidePauses(float delay, int fewestFrames, int mostFrames)
    {
        int start = Clock.FrameCount, frames = 0;
        AdsSystemUtility.RunActionDelayFrameAndUnscaledAppTime(delay, () => frames = Clock.FrameCount - start);
        // Seven frames put the pause inside the ten-frame count.
        game.Step(7);

        GameLoop.SetPaused(true);
        game.Host.PassTime(60);
        GameLoop.SetPaused(false);
        game.RunUntil(() => frames > 0);

        // The frame that ends a pause adds nothing to the clock.
        Assert.InRange(frames, fewestFrames, mostFrames + Math.Sign(delay));
    }
}
