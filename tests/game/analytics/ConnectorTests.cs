/*
 * Tests the consent check, the Facebook manager, the consent value handed to the mediation library
 * and the opener of web addresses. Each test starts a small game and sets the offline services to
 * the wanted behaviour first, because the managers act on those settings when they start or are
 * called. It then drives the manager and reads what the offline service recorded. The Facebook
 * tests mostly use WithSocialNetwork, which leaves the start to the test.
 */
using Tavix.AdsSystem;
using Tavix.FacebookSystem;
using Tavix.UMPSystem;
using Throngway.Engine;
using Throngway.Services;
using Throngway.Services.Consent;
using Throngway.Services.Mediation;
using Throngway.Services.Social;
using Throngway.Services.Web;

namespace Throngway.Game.Tests;

/// <summary>Consent, the social network and what the mediation library is told of consent, over the offline stand-ins.</summary>
public sealed class ConnectorTests
{
    /// <summary>
    /// Without the law flag, or with 0, consent holds whatever the string says. With 1, the id 2878
    /// has to stand whole between the dots of the middle part: "1.2878.35" passes, while 12878,
    /// 28789 and an id found only after "dv." do not.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData(0, "2~~dv.33", true)]
    [InlineData(1, null, false)]
    [InlineData(1, "", false)]
    [InlineData(1, "2~1.2878.35~dv.33", true)]
    [InlineData(1, "2~12878.35~dv.33", false)]
    [InlineData(1, "2~28789~dv.2878", false)]
    public void ConsentNeedsTheNetworksWholeIdWhereTheLawApplies(int? applies, string? additional, bool hasConsent)
    {
        using TestGame game = ShippedAds.Start();
        // A null leaves the key unset, which is a different case from a stored empty string.
        if (applies is { } value) Preferences.SetInt(UmpStatus.IABTCF_gdprApplies, value);
        if (additional != null) Preferences.SetString(UmpStatus.TCF_TL_CONSENT, additional);

        Assert.Equal(hasConsent, UmpStatus.HasConsent);
    }

    /// <summary>
    /// The null case never asks the player. The two refusals differ only in the dialog state, and
    /// neither state may turn the stored "no" into consent.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(null, 0, true)]
    [InlineData(false, 2, false)]
    public void TheMediationLibraryIsNeverToldOfConsentOverAStoredRefusal(bool? playerConsents, int dialogState, bool told)
    {
        using TestGame game = ShippedAds.Start("""{ "ads": { "networks": ["applovin"] } }""");
        var forms = ServiceRegistry.Find<OfflineConsentModule>()!;
        // Both settings have to be in place before the question is asked, since the answer is
        // taken from them.
        forms.LawApplies = true;
        if (playerConsents is { } consents)
        {
            forms.PlayerConsents = consents;
            WaitToken<bool> asked = AdmobUMP.CheckAndAskConsent();
            game.RunUntil(() => asked.IsFinished);
            Assert.Equal(consents, asked.Result);
        }
        ServiceRegistry.Find<OfflineMediation>()!.ConsentDialogState = dialogState;
        game.RunUntil(() => AdsManager.IsInitialized && ServiceRegistry.Find<OfflineMediation>()!.IsInitialized);
        // A few more steps after both starts, so that a value told slightly late is caught as
        // well.
        game.Step(3);

        Assert.Equal(told, ServiceRegistry.Find<OfflineMediation>()!.HasUserConsent);
    }

    [Fact]
    public void AFailedStartEndsFailedAndSignInIsRefused()
    {
        using TestGame game = WithSocialNetwork(out Func<FacebookManager> manager);
        // Set before Initialize, so that the start itself fails. Login then answers at once with
        // an error, which is why its Result can be read without running the game.
        ServiceRegistry.Find<OfflineSocialNetwork>()!.Mode = StandInMode.Fail;
        manager().Initialize();

        Assert.Equal(InitStatus.InitFailed, manager().InitStatus);
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("FacebookManager init failed", StringComparison.Ordinal));
        Assert.Equal("Not Initialize", manager().Login().Result.Error);
        game.TakeErrors();
    }

    // The first frame starts the first manager alone, and once; a second one destroys its own object. The awake hook starts nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnAutomaticManagerStartsAtItsFirstFrameAndOnlyOnce(bool autoInit)
    {
        using TestGame game = ShippedAds.Start(more: scene =>
        {
            scene.Add("Social").Add(new FacebookManager { autoInit = autoInit });
            scene.Add("Social again").Add(new FacebookManager { autoInit = autoInit });
        });
        game.Step(2);
        // Called by hand after the first frames. The status and the number of activations below
        // must be the same as without this call.
        FacebookManager.Instance!.OnAwake();

        Assert.Equal(autoInit ? InitStatus.InitSuccess : InitStatus.WaitInit, FacebookManager.Instance!.InitStatus);
        Assert.Equal(autoInit ? 1 : 0, ServiceRegistry.Find<OfflineSocialNetwork>()!.Activations);
        Assert.DoesNotContain(game.TakeLog(LogLevel.Info), line => line.StartsWith("Cannot init", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the second case the library is already running when the manager starts. The manager must
    /// still end in InitSuccess and apply the flags that were set while it was not initialized.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TrackingFlagsSetBeforeTheStartAreAppliedHoweverTheLibraryStarted(bool startedElsewhere)
    {
        using TestGame game = WithSocialNetwork(out Func<FacebookManager> manager);
        var network = ServiceRegistry.Find<OfflineSocialNetwork>()!;
        // With false passed, both flags are expected to be true and the log to say True. Take care
        // not to read the argument as the value of the flags.
        FacebookManager.SetNecessariesForAdsTracking(false);
        if (startedElsewhere) network.StartElsewhere();
        manager().Initialize();

        Assert.Equal(InitStatus.InitSuccess, manager().InitStatus);
        Assert.Equal((true, true), (network.AdvertiserIdCollectionEnabled, network.AdvertiserTrackingEnabled));
        Assert.Contains("SetNecessariesForAdsTracking: True", game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void TheDefaultSignInIsCancelledAndASignedInUsersIdIsEscapedInThePictureAddress()
    {
        using TestGame game = WithSocialNetwork(out Func<FacebookManager> manager);
        var network = ServiceRegistry.Find<OfflineSocialNetwork>()!;
        manager().Initialize();

        // SignInAs is not set yet, so the library cancels the sign-in. The empty list given here
        // is recorded by the library as null.
        LoginResultData cancelled = manager().Login([]).Result;
        Assert.False(cancelled.Success);
        Assert.True(cancelled.result!.Cancelled);
        Assert.Null(network.SignIns.Single());
        Assert.Equal("Fb not logged in", manager().GetAvatarTexture().ErrorMessage);

        // The slashes, question mark and equals sign would change the path and query of the
        // address if they were inserted raw. They have to arrive as %2F, %3F and %3D, while the
        // dots stay as they are.
        network.SignInAs = "12/../34?x=1";
        Assert.True(manager().Login().Result.Success);
        WaitToken<Throngway.Engine.Rendering.Sprite> picture = manager().GetAvatarSprite();
        game.RunUntil(() => picture.IsFinished);

        Assert.Equal(100, picture.Result.Texture.Width);
        Assert.Equal("https://graph.offline.invalid/12%2F..%2F34%3Fx%3D1/picture?type=square&width=100&height=100",
            ServiceRegistry.Find<OfflineWebRequests>()!.Requested.Single());
    }

    [Fact]
    public void AnEmptyAddressOpensNothing()
    {
        using TestGame game = ShippedAds.Start();
        var opener = ServiceRegistry.Find<OfflineUrlOpener>()!;
        opener.Open("");
        opener.Open("https://example.invalid/terms");

        Assert.Equal(["https://example.invalid/terms"], opener.Opened);
    }

    private static TestGame WithSocialNetwork(out Func<FacebookManager> manager)
    {
        // The manager does not exist before the game starts, so callers get a function that looks
        // Instance up when it is called.
        manager = () => FacebookManager.Instance!;
        return ShippedAds.Start(more: scene => scene.Add("Social").Add(new FacebookManager { autoInit = false }));
    }
}
