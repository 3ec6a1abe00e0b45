/*
 * Checks the managers for Google, Apple, Facebook, Firebase and Android activity results, mainly
 * through their callbacks. They share a pattern: Login before Init is refused with a message, Init
 * answers its caller first and then the listener registered for the initialization event, and a
 * repeated Init is answered without a new start. The tests choose how the offline services behave,
 * collect each answer as text in answers and compare the whole list, so order and number count as
 * much as content.
 */
using Throngway.Services.Cloud;
using Throngway.Services.Native;
using Throngway.Services.Social;

namespace OrvaneSDK.Tests;

public sealed class PlatformManagerTests() : ServicesTest(AllTrackers)
{
    private readonly List<string> answers = [];

    [Fact]
    public void The_simulated_sign_ins_start_at_once_and_answer_their_fixed_identities()
    {
        ORVSDKGoogleManager google = ORVSDKGoogleManager.SharedInstance();
        ORVSDKAppleManager apple = ORVSDKAppleManager.SharedInstance();
        // Asked before Init on purpose: both managers must answer with a refusal instead of
        // staying silent.
        google.Login((ok, user, token, error) => answers.Add($"google {ok} {user} {token} {error}"));
        apple.Login((ok, token, name, mail, real, scopes, state, error) => answers.Add($"apple {ok} {token} {real} {error}"));
        google.OnGoogleInitializationEvent(ok => answers.Add($"google event {ok}"));

        google.Init((ok, message) => answers.Add($"google init {ok} {message}"));
        // The second Init answers True without a message and does not raise the event again, so
        // "google event True" appears once.
        google.Init((ok, message) => answers.Add($"google again {ok} {message}"));
        apple.Init((ok, message) => answers.Add($"apple init {ok} {message}"));
        google.Login((ok, user, token, error) => answers.Add($"google {ok} {user} {token} {error}"));
        apple.Login((ok, token, name, mail, real, scopes, state, error) => answers.Add($"apple {ok} {token} {real} {scopes} {state} {error}"));

        // Null values print as nothing. The refused Google login has neither user nor token, which
        // leaves three spaces before its message.
        Assert.Equal([
            "google False   Google Sign-In SDK not initialized",
            "apple False  False Apple Sign-In SDK chưa được khởi tạo",
            "google init True Simulation mode", "google event True", "google again True ",
            "apple init True Chế độ giả lập",
            "google True fake_google_user_123 sim_walnut_ticket_402 ",
            "apple True sim_orchid_stamp_846 True email,fullName mock_state ",
        ], answers);
        Assert.Equal("web-client", google.GetWebClientId());
        // Both tokens begin with this text, so the check keeps them out of the log.
        Assert.DoesNotContain(LogLines, line => line.Contains("sim_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(CloudAvailability.Missing, false, "Không thể khởi tạo Firebase, trạng thái: Missing")]
    [InlineData(CloudAvailability.Available, true, null)]
    public void The_cloud_start_reports_the_dependency_status(CloudAvailability status, bool started, string? error)
    {
        StandIn<OfflineCloudCore>().Availability = status;
        ORVSDKFirebaseManager cloud = ORVSDKFirebaseManager.SharedInstance();
        // Registered before Init, since the event is raised as the check ends.
        cloud.OnFirebaseInitializationEvent(ok => answers.Add($"event {ok}"));

        cloud.Init((ok, message) => answers.Add($"init {ok} {message}"));
        Game.Step();

        Assert.Equal([$"init {started} {error}", $"event {started}"], answers);
        Assert.Equal(started, cloud.IsInited());
        Assert.Equal(started, cloud.firebaseApp is not null);
        // Crash reporting and analytics are switched on only after the dependencies were found, so
        // with the status Missing both stay off.
        Assert.Equal(started, StandIn<OfflineCrashReporting>().ReportUncaughtExceptionsAsFatal);
        Assert.Equal(started, StandIn<OfflineAnalytics>().IsCollectionEnabled);
    }

    [Fact]
    public void A_start_that_fails_or_throws_still_answers_both_listeners_with_false_and_may_be_tried_again()
    {
        // Here the check starts and then fails, unlike the check of UnstartableCore, which cannot
        // start.
        StandIn<OfflineCloudCore>().Mode = Throngway.Services.StandInMode.Fail;
        StandIn<OfflineSocialNetwork>().Mode = Throngway.Services.StandInMode.Fail;
        ORVSDKFirebaseManager cloud = ORVSDKFirebaseManager.SharedInstance();
        ORVSDKFacebookManager social = ORVSDKFacebookManager.SharedInstance();
        cloud.OnFirebaseInitializationEvent(ok => answers.Add($"cloud event {ok}"));
        social.OnFacebookInitializationEvent(ok => answers.Add($"social event {ok}"));

        cloud.Init((ok, message) => answers.Add($"cloud {ok} {message}"));
        social.Init((ok, message) => answers.Add($"social {ok} {message}"));
        Game.Step();

        Assert.Equal([
            "cloud False The dependency check failed", "cloud event False",
            "social False The social network's library failed to start", "social event False",
        ], answers);
        // A manager that still counted as starting would turn the next Init away, so the flag has
        // to be cleared on failure as well.
        Assert.False(cloud.IsIniting() || social.IsIniting());

        StandIn<OfflineSocialNetwork>().Mode = Throngway.Services.StandInMode.Answer;
        social.Init((ok, message) => answers.Add($"social again {ok} {message}"));
        // The event listener is still registered and adds the last entry, so the caller's answer
        // is the one before it.
        Assert.Equal("social again True ", answers[^2]);
    }

    // The listener hears how a check ended; a check that could not even start is told to its caller alone.
    [Fact]
    public void A_cloud_check_that_cannot_start_answers_only_its_caller()
    {
        // Takes the place of the offline core, so it must be registered before Init asks for the
        // check.
        Throngway.Services.ServiceRegistry.Add(new UnstartableCore());
        ORVSDKFirebaseManager cloud = ORVSDKFirebaseManager.SharedInstance();
        cloud.OnFirebaseInitializationEvent(ok => answers.Add($"event {ok}"));

        cloud.Init((ok, message) => answers.Add($"init {ok} {message}"));
        Game.Step();

        Assert.Equal(["init False No check today"], answers);
        Assert.False(cloud.IsIniting() || cloud.IsInited());
        Assert.Equal(["[FirebaseManager] - Khởi tạo thất bại: No check today"], LinesWith("[FirebaseManager]"));
    }

    [Fact]
    public void A_second_start_while_the_first_runs_is_answered_at_once_and_joins_nothing()
    {
        // Keeps the first check open so that the second Init meets a start in progress.
        StandIn<OfflineCloudCore>().Mode = Throngway.Services.StandInMode.Stall;
        ORVSDKFirebaseManager cloud = ORVSDKFirebaseManager.SharedInstance();

        cloud.Init((ok, message) => answers.Add($"first {ok} {message}"));
        cloud.Init((ok, message) => answers.Add($"second {ok} {message}"));
        StandIn<OfflineCloudCore>().Mode = Throngway.Services.StandInMode.Answer;
        Game.Step();

        // The second caller gets its refusal first and hears nothing when the first start
        // succeeds. It has to ask again, unlike a second caller of the ads hub, who shares the
        // first one's answer.
        Assert.Equal(["second False Đang khởi tạo, vui lòng đợi", "first True "], answers);
    }

    /// <summary>
    /// With no user the sign-in counts as cancelled and gives a message without a token. With
    /// player-7 it gives the token and no message.
    /// </summary>
    [Theory]
    [InlineData(null, false, null, "Đăng nhập bị hủy hoặc lỗi không xác định")]
    [InlineData("player-7", true, "offline-token-player-7", null)]
    public void A_social_sign_in_answers_the_token_or_why_not(string? user, bool ok, string? token, string? error)
    {
        ORVSDKFacebookManager social = ORVSDKFacebookManager.SharedInstance();
        social.Login((success, accessToken, message) => answers.Add($"before {success} {accessToken} {message}"));
        StandIn<OfflineSocialNetwork>().SignInAs = user;
        social.Init(null);

        social.Login((success, accessToken, message) => answers.Add($"{success} {accessToken} {message}"));

        Assert.Equal(["before False  Facebook SDK chưa được khởi tạo", $"{ok} {token} {error}"], answers);
        // Single also shows that the login made before Init never reached the network.
        Assert.Equal(["public_profile"], StandIn<OfflineSocialNetwork>().SignIns.Single());
        Assert.DoesNotContain(LogLines, line => line.Contains("offline-token", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_social_library_started_elsewhere_the_start_ends_inside_the_call()
    {
        // The library is already running when the manager first meets it, so Init has nothing to
        // wait for but must still activate it and tell both listeners.
        StandIn<OfflineSocialNetwork>().StartElsewhere();
        ORVSDKFacebookManager social = ORVSDKFacebookManager.SharedInstance();
        social.OnFacebookInitializationEvent(ok => answers.Add($"event {ok}"));

        social.Init((ok, message) => answers.Add($"init {ok}"));

        Assert.Equal(["init True", "event True"], answers);
        Assert.Equal(1, StandIn<OfflineSocialNetwork>().Activations);
    }

    [Fact]
    public void Push_tokens_and_messages_reach_the_facade_holder_and_a_reset_lets_go_of_the_suite()
    {
        var push = StandIn<OfflinePushMessaging>();
        ORVSDKFirebaseManager.SharedInstance().Init(null);
        Game.Step();
        // Registering again, as any caller may, still forwards each push once.
        ORVSDKFirebaseManager.SharedInstance().RegisterFCM();
        // The listeners are set after the registration, so a push must look up the facade's
        // delegate when it arrives.
        ORVSDKManager.SharedInstance().sdkDelegate.onFCMTokenReceivedEvent = token => answers.Add(token.Token);
        ORVSDKManager.SharedInstance().sdkDelegate.onFCMMessageReceivedEvent = message => answers.Add(message.Message.MessageId);

        push.Deliver(new PushTokenEvent("token-1"));
        push.Deliver(new PushMessageEvent(new PushMessage("message-1", null, null)));
        // Registering twice leaves two listeners. If RegisterFCM subscribed again without
        // checking, each push would be recorded twice.
        Assert.Equal(2, push.Listeners);

        ORVSDKManager.ResetInstance();
        push.Deliver(new PushTokenEvent("token-2"));

        Assert.Equal(["token-1", "message-1"], answers);
        // The reset has to unsubscribe, or the old manager would go on receiving pushes; token-2
        // reaches nobody.
        Assert.Equal(0, push.Listeners);
    }

    [Fact]
    public void An_activity_result_goes_to_the_native_sign_in_plugin_in_order()
    {
        var handler = new SceneObject("activity").Add<ORVSDKAndroidActivityResultHandler>();
        object intent = new();

        handler.OnActivityResult(9001, -1, intent);

        var call = StandIn<OfflineNativeBridge>().Calls.Single();
        Assert.Equal(("com.orvane.sdk.ORVSDKGoogleSignInPlugin", "onActivityResult"), (call.ClassName, call.MethodName));
        // The native method takes its arguments by position, so their order matters, and the
        // intent has to be the very object that came in.
        Assert.Equal([9001, -1, intent], call.Arguments);
    }

    private sealed class UnstartableCore : ICloudCore
    {
        public CloudApp DefaultApp { get; } = new("none");

        /// <summary>
        /// Throws at once instead of returning a failed task, so Init meets the exception while it
        /// is still making the call.
        /// </summary>
        public Task<CloudAvailability> CheckDependencies() => throw new InvalidOperationException("No check today");
    }
}
