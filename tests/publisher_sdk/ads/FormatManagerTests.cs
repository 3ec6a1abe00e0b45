/*
 * Checks how the format managers, and the facade in front of them, handle loads, failures, shows
 * and closes: when they retry or reload, who hears a report, where a view is drawn and which calls
 * are refused. A test usually brings the ads up with StartSdk, sets how the library fills
 * requests, asks for an ad and then runs the game's clock until the report arrives. The delegate's
 * events, the log lines and the library's own lists serve as evidence.
 */
using Throngway.Services.Ads;
using Throngway.Services.Mediation;

namespace OrvaneSDK.Tests;

public sealed class FormatManagerTests : AdsTest
{
    [Fact]
    public void AUnitThatNeverLoadsIsRetriedFiveTimesWithGrowingWaitsThenGivenUp()
    {
        ORVSDKManager sdk = StartSdk();
        Mediation.Fill = AdFill.NoFill;
        var failures = new List<float>();
        sdk.sdkDelegate.onInterstitialAdLoadFailedEvent += (unit, error) =>
        {
            Assert.Equal(("inter", 204), (unit, error.Code));
            failures.Add(TavixRx.UnscaledAppTime);
        };
        sdk.LoadInterstitial("inter");
        // Six failures are the first try and five retries. The waits add up to 2 + 4 + 8 + 16 + 32
        // = 62 seconds plus the loading time, which fits in 90.
        Game.RunUntil(() => failures.Count == 6, 90);
        // A further retry would wait 64 seconds if the doubling went on, so 70 quiet seconds show
        // that the manager has given up.
        Game.Run(70);

        // The gap between two failures holds the wait and the next load, so the loading time is
        // taken off. Six failures give five waits, and the rounding below absorbs the length of a
        // frame.
        float[] waits = [.. failures.Zip(failures.Skip(1), (earlier, later) => later - earlier - (float)Mediation.LoadSeconds)];
        Assert.Equal([2, 4, 8, 16, 32], waits.Select(wait => MathF.Round(wait)));
        Assert.Equal(6, failures.Count);
        // The count is back at zero, so a later load gets its full series of retries.
        Assert.Equal(0, ORVSDKAdsFormatInterstitialManager.SharedInstance().retryAttempt);
        Assert.Single(LinesWith("[Interstitial] - Load thất bại (Đã thử lại tối đa): inter"));
        Assert.Single(LinesWith("[Interstitial] - Load thất bại sau 5 lần thử lại: inter - Lỗi: No fill"));
    }

    [Fact]
    public void AShowOfAnUnreadyUnitLoadsItAndAClosedAdIsLoadedAgainBeforeItsCallback()
    {
        ORVSDKManager sdk = StartSdk();
        var seen = new List<string>();
        sdk.sdkDelegate.onRewardedAdLoadedEvent += (unit, _) => seen.Add("loaded");
        sdk.sdkDelegate.onRewardedAdReceivedRewardEvent += (_, reward, _) => seen.Add("reward " + reward.Amount + " " + reward.Label);
        // The load count is read inside the handler, so 2 means that the reload was requested
        // before the listener heard of the close.
        sdk.sdkDelegate.onRewardedAdHiddenEvent += (_, _) => seen.Add("hidden after " + Mediation.Loads.Count + " loads");
        sdk.ShowRewardedAd("reward");
        Assert.Equal(["reward"], Mediation.Loads);
        // The first show only turned into a load. It is not remembered either, so the test has to
        // ask again once the ad is ready.
        Assert.Empty(Mediation.Shows);
        Game.RunUntil(() => sdk.HasRewardedAd("reward"));
        sdk.ShowRewardedAd("reward");
        Game.RunUntil(() => seen.Count == 3);

        Assert.Equal(["loaded", "reward 1 coin", "hidden after 2 loads"], seen);
    }

    [Fact]
    public void NobodyListeningIsWarnedOfForTheNotifiedFormatsOnlyAndANewHolderGetsTheNextReport()
    {
        ORVSDKManager sdk = StartSdk();
        Mediation.Fill = AdFill.NoFill;
        sdk.CreateBanner("banner", Color.White, ORVSDKBannerPosition.TopLeft);
        // Started by hand because the shipped configuration leaves app open ads off.
        ORVSDKAdsFormatAppOpenManager.SharedInstance().StartAppOpen("open");
        Game.Run(1);

        Assert.Equal(["[Banner] - Load thất bại: banner, nhưng không có delegate được gán!"], LinesWith("[Banner] - Load thất bại"));
        Assert.DoesNotContain(LinesWith("không có delegate"), line => line.StartsWith("[AppOpen]", StringComparison.Ordinal));

        var replacement = new ORVSDKDelegate();
        string? heard = null;
        replacement.onMRecAdLoadFailedEvent += (unit, error) => heard = unit + " " + error.Message;
        sdk.CreateMRec("mrec", Color.White, ORVSDKMRecPosition.Centered);
        // The holder is swapped after the load was requested and before it fails, so the report
        // must look up the delegate when it is sent.
        sdk.sdkDelegate = replacement;
        Game.Run(1);
        Assert.Equal("mrec No fill", heard);
        Assert.Contains("[MRec] - Load thất bại - Lỗi: No fill: mrec", LogLines);
        // The colour given to CreateMRec sets no background on its view, whereas the banner keeps
        // the one it was given.
        Assert.Null(Mediation.ViewBackground(MediationFormat.MRec, "mrec"));
        Assert.Equal(Color.White, Mediation.ViewBackground(MediationFormat.Banner, "banner"));
    }

    [Fact]
    public void AFormatLetGoByAResetHearsTheLibraryNoMore()
    {
        ORVSDKAdsFormatInterstitialManager old = ORVSDKAdsFormatInterstitialManager.SharedInstance();
        ORVSDKManager.ResetInstance();
        ORVSDKManager sdk = StartSdk();
        int loads = 0;
        sdk.sdkDelegate.onInterstitialAdLoadedEvent += (_, _) => loads++;
        // The old manager can still ask the library for a load, but only its successor reports the
        // result. Were the old one still subscribed, the success line would be logged twice.
        old.LoadInterstitial("inter");
        Game.Run(2);

        Assert.Equal(1, loads);
        Assert.Single(LinesWith("[Interstitial] - Load thành công: inter"));
    }

    [Fact]
    public void ACentredMRecAndABottomBannerSitInTheMiddleOfAScreenOfAnotherShapeThanTheViews()
    {
        ORVSDKManager sdk = StartSdk();
        sdk.CreateMRec("mrec", Color.White, ORVSDKMRecPosition.Centered);
        sdk.CreateBanner("banner", Color.White, ORVSDKBannerPosition.BottomCenter);
        Game.RunUntil(() => LinesWith("Load thành công").Count == 2);
        sdk.ShowMRec("mrec");
        sdk.ShowBanner("banner");
        Game.RunUntil(() => Drawn(MediationFormat.MRec, "mrec") is not null && Drawn(MediationFormat.Banner, "banner") is not null);

        Vector2 screen = Throngway.Engine.Application.ScreenSize;
        // A precondition: with equal shapes, a position that was never converted between the two
        // screens could still look right.
        Assert.NotEqual(StandInView.Screen.X / StandInView.Screen.Y, screen.X / screen.Y, 2);
        Rect mrec = Drawn(MediationFormat.MRec, "mrec")!.Value, banner = Drawn(MediationFormat.Banner, "banner")!.Value;
        Assert.Equal(screen.X / 2, mrec.Center.X, 0.5);
        Assert.Equal(screen.Y / 2, mrec.Center.Y, 0.5);
        Assert.Equal(screen.X / 2, banner.Center.X, 0.5);
        // Y runs upwards from the bottom edge, so a banner at the bottom starts at 0.
        Assert.Equal(0, banner.Min.Y, 0.5);
    }

    private static Rect? Drawn(MediationFormat format, string unit) => Mediation.View(format, unit)?.DrawnRect;

    /// <summary>
    /// The same number is cast to both enums, and a cast does not check the range. 9 and -1 name no
    /// position, so a banner falls back to BottomCenter and an MRec to Centered.
    /// </summary>
    [Theory]
    [InlineData(9, MediationViewPosition.BottomCenter, MediationViewPosition.Centered)]
    [InlineData(-1, MediationViewPosition.BottomCenter, MediationViewPosition.Centered)]
    [InlineData(3, MediationViewPosition.Centered, MediationViewPosition.Centered)]
    [InlineData(4, MediationViewPosition.CenterLeft, MediationViewPosition.CenterLeft)]
    [InlineData(8, MediationViewPosition.BottomRight, MediationViewPosition.BottomRight)]
    public void PositionsAreTheLibrarysPlacesOfTheSameName(int number, MediationViewPosition banner, MediationViewPosition mrec)
    {
        Assert.Equal(banner, ORVSDKManager.ToMaxBannerPosition((ORVSDKBannerPosition)number));
        Assert.Equal(mrec, ORVSDKManager.ToMaxMRecPosition((ORVSDKMRecPosition)number));
    }

    [Fact]
    public void TheFacadeRefusesAdCallsBeforeAdsAreUpAndCallsWithoutAUnit()
    {
        ORVSDKManager sdk = ORVSDKManager.SharedInstance();
        Assert.False(sdk.HasInterstitial("inter"));
        Assert.Contains("Ads chưa được khởi tạo, không thể kiểm tra interstitial!", LogLines);

        StartSdk();
        sdk.ShowBanner("");
        sdk.HideMRec(null);
        sdk.CreateBanner("", Color.White, ORVSDKBannerPosition.BottomCenter);
        Assert.False(sdk.HasRewardedAd(""));

        // ShowBanner, HideMRec and HasRewardedAd write this same line, while CreateBanner has its
        // own. The comparison is exact so that lines with a prefix are not counted.
        Assert.Equal(3, LinesWith("AdUnitId trống, không thể hiển thị!").Count(line => line == "AdUnitId trống, không thể hiển thị!"));
        Assert.Contains("[Banner] - AdUnitId trống, không thể tạo!", LogLines);
        Assert.Empty(Mediation.Loads);
    }
}
