/*
 * Drives the ads hub from its start to its shows against the offline mediation library, and checks
 * the answers, the log and the library's counters. The tests in Start inherit the shipped
 * configuration from AdsTest. Those in Configurations each build a Configured game from their own
 * JSON instead, because the configuration is handed over when the game is set up. Ads load, show
 * and close as game time passes, so tests step the game with Run or RunUntil, and an assert that
 * follows a call without a step proves that the answer came inside the call.
 */
using Throngway.Services;
using Throngway.Services.Mediation;

namespace OrvaneSDK.Tests;

public class AdsHubTests
{
    /// <summary>
    /// The android block is there and only its key is empty, so a start gets as far as the key
    /// check and fails on it.
    /// </summary>
    private const string NoKey = """{"android":{"applovin_configs":{"sdk_key":""}}}""";

    /// <summary>
    /// A raw string cannot end in a quote, so the quoted unit is joined on separately, and the last
    /// part closes the three open objects. AppOpen("open-unit") ends in
    /// "app_open_ad_unit_id":"open-unit"}}}. The unit is not escaped, so it must hold no quote or
    /// backslash.
    /// </summary>
    private static string AppOpen(string unit) =>
        """{"android":{"applovin_configs":{"sdk_key":"key","app_open_enable":true,"app_open_ad_unit_id":""" + $"\"{unit}\"" + "}}}";

    public sealed class Start() : AdsTest
    {
        [Fact]
        public void TheLibraryStartsOnceAndASecondStartOnlyAnswers()
        {
            ORVSDKAdsManager hub = ORVSDKAdsManager.SharedInstance();
            var answers = new List<(bool, bool, Exception?)>();
            // Set before the start, because the consent comes back as the second value of both
            // answers.
            Mediation.SetHasUserConsent(true);
            hub.InitAds((success, consent, error) => answers.Add((success, consent, error)));
            hub.InitAds((success, consent, error) => answers.Add((success, consent, error)));

            Assert.Equal([(true, true, null), (true, true, null)], answers);
            // Two calls were answered but the library was started once, so the second answer came
            // from the hub's own state.
            Assert.Equal(1, Mediation.Starts);
            Assert.True(Mediation.IsCreativeDebuggerEnabled);
            Assert.Contains("[AdsManager] - Đã khởi tạo trước đó: Không thực hiện lại!", LogLines);
            Assert.DoesNotContain(LogLines, line => line.Contains("placeholder-mediation-key", StringComparison.Ordinal));
        }

        [Fact]
        public void AStartAskedForWhileTheFirstWaitsGetsTheSameAnswer()
        {
            ORVSDKAdsManager hub = ORVSDKAdsManager.SharedInstance();
            var answers = new List<string>();
            // Stall holds back the library's answer, which keeps the first start open while the
            // second call arrives.
            Mediation.Mode = StandInMode.Stall;
            hub.InitAds((success, _, _) => answers.Add("first " + success));
            hub.InitAds((success, _, _) => answers.Add("second " + success));
            Game.Run(1);
            // The second caller is neither refused nor answered early; it waits with the first.
            Assert.Empty(answers);
            Mediation.Mode = StandInMode.Answer;
            Game.RunUntil(() => answers.Count == 2);

            Assert.Equal(["first True", "second True"], answers);
            Assert.Equal(1, Mediation.Starts);
        }

        [Theory]
        [InlineData(StandInMode.Fail)]
        [InlineData(StandInMode.Stall)]
        public void AStartThatFailsOrNeverAnswersStillEndsInAFailure(StandInMode mode)
        {
            Mediation.Mode = mode;
            (bool Success, Exception? Error)? answer = null;
            ORVSDKAdsManager hub = ORVSDKAdsManager.SharedInstance();
            hub.InitAds((success, _, error) => answer = (success, error));
            // The hub's own time limit has to run out in the Stall case, so the wait lasts five
            // seconds longer than that limit.
            Game.RunUntil(() => answer is not null, ORVSDKAdsManager.StartTimeoutSeconds + 5);

            Assert.False(answer!.Value.Success);
            Assert.NotNull(answer.Value.Error);
            Assert.False(hub.IsInitialized);

            // A start after the library came back is answered as usual.
            Mediation.Mode = StandInMode.Answer;
            answer = null;
            hub.InitAds((success, _, error) => answer = (success, error));
            // The wait is the check here: it looks for a success, not just for any answer.
            Game.RunUntil(() => answer is { Success: true });
        }

        [Fact]
        public void TheDebuggerOpensOnlyOnceTheHubIsUp()
        {
            ORVSDKAdsManager hub = ORVSDKAdsManager.SharedInstance();
            hub.ShowDebugScreen();
            bool up = false;
            hub.InitAds((success, _, _) => up = success);
            Game.RunUntil(() => up);
            hub.ShowDebugScreen();

            // Two calls give one show, since the call made before the start only wrote the log
            // line.
            Assert.Equal(1, Mediation.DebuggerShows);
            Assert.Contains("[AdsManager] - Chưa khởi tạo: Không thể hiển thị Debugger!", LogLines);
        }
    }

    public sealed class Configurations
    {
        [Fact]
        public void AnEmptyKeyFailsBeforeTheCallReturnsAndLeavesEveryCallRefused()
        {
            using var test = new Configured(NoKey);
            (bool, bool, string?)? answer = null;
            ORVSDKAdsManager hub = ORVSDKAdsManager.SharedInstance();
            hub.InitAds((success, consent, error) => answer = (success, consent, error?.Message));

            // No game step lies between the call and this assert, so the completion ran inside
            // InitAds. Starts stays 0 because the key is checked before the library is touched.
            Assert.Equal((false, false, ORVSDKAdsManager.EmptyKeyMessage), answer);
            Assert.Equal(0, test.Mediation.Starts);
            hub.ShowBanner("banner");
            Assert.False(hub.HasRewardedAd("rewarded"));
            Assert.Contains("[AdsManager] - Chưa khởi tạo: Không thể hiển thị banner!", test.Lines);
            Assert.Contains("[AdsManager] - Chưa khởi tạo: Không thể kiểm tra rewarded ad!", test.Lines);
        }

        [Fact]
        public void ACompletionThatThrowsIsNotAnsweredTwice()
        {
            using var test = new Configured(NoKey);
            int calls = 0;
            // The empty key makes the completion run inside InitAds, so its exception comes out of
            // that call. If the hub took the exception for a failed start and reported it, the
            // completion would run again and calls would be 2.
            Assert.Throws<InvalidOperationException>(() => ORVSDKAdsManager.SharedInstance().InitAds((_, _, _) =>
            {
                calls++;
                throw new InvalidOperationException("the caller's own fault");
            }));
            Assert.Equal(1, calls);
        }

        [Fact]
        public void AnEnabledUnitLoadsBeforeTheStartIsReportedAndShowsOnceLoaded()
        {
            using var test = new Configured(AppOpen("open-unit"));
            bool up = false;
            ORVSDKAdsManager.SharedInstance().InitAds((success, _, _) =>
            {
                up = success;
                // Read inside the completion, so the load must already have been requested when
                // the success is reported.
                Assert.Equal(["open-unit"], test.Mediation.Loads);
            });
            // The test asks for no show; the app open manager shows the ad by itself once it has
            // loaded.
            test.Game.RunUntil(() => test.Mediation.Shows.Count == 1);

            Assert.True(up);
            Assert.Contains("[AdsManager] - Khởi tạo App Open: Với AdUnitId: open-unit", test.Lines);
        }

        [Fact]
        public void AnAppOpenAdShowsOnceADayAndAResumeBeforeTheStartDoesNothing()
        {
            using var test = new Configured(AppOpen("open-unit"));
            ORVSDKAdsFormatAppOpenManager appOpen = ORVSDKAdsFormatAppOpenManager.SharedInstance();
            // False means a resume. Before the hub has started app open ads it must not request a
            // load.
            appOpen.OnPauseChanged(false);
            Assert.Empty(test.Mediation.Loads);

            ORVSDKAdsManager.SharedInstance().InitAds(null);
            const string Refused = "[AppOpen] - Vừa xem xong, đợi thêm 24 giờ trước khi hiển thị lại!";
            // The start loads and shows the first ad, its close loads a second, and that one is
            // refused because an ad has just been seen. That makes one show, two loads and one
            // refusal by the end of this wait.
            test.Game.RunUntil(() => test.Lines.Contains(Refused), 60);
            Assert.Equal(["open-unit"], test.Mediation.Shows);
            Assert.Equal(2, test.Mediation.Loads.Count);

            // The ad loaded after the close stays loaded through a resume, unseen.
            appOpen.OnPauseChanged(true);
            appOpen.OnPauseChanged(false);
            test.Game.Run(1);
            // One refusal came from the reload after the close and one from this resume.
            Assert.Equal(2, test.Lines.Count(line => line == Refused));
            Assert.Single(test.Mediation.Shows);
            Assert.Equal(2, test.Mediation.Loads.Count);
            Assert.True(test.Mediation.IsReady(MediationFormat.AppOpen, "open-unit"));
        }

        [Fact]
        public void AnEnabledFlagWithoutAUnitStartsNoAppOpenAds()
        {
            // The flag alone is not enough: with an empty unit the hub still starts, but the app
            // open manager stays uninitialised and loads nothing.
            using var test = new Configured(AppOpen(""));
            bool up = false;
            ORVSDKAdsManager.SharedInstance().InitAds((success, _, _) => up = success);
            test.Game.RunUntil(() => up);

            Assert.False(ORVSDKAdsFormatAppOpenManager.SharedInstance()._isInitialized);
            Assert.Empty(test.Mediation.Loads);
        }
    }

    /// <summary>A test of its own, for a configuration that the test names.</summary>
    internal sealed class Configured(string json) : AdsTest(json)
    {
        /// <summary>
        /// Configurations does not derive from AdsTest, so the protected members it needs are made
        /// public again here under the same names.
        /// </summary>
        public new TestGame Game => base.Game;

        public new OfflineMediation Mediation => AdsTest.Mediation;

        public List<string> Lines => LogLines;
    }
}
