/*
 * Opens the two consent popups in the analytics demo scene and follows them from opening to
 * closing. The revoke button shows a loading popup while the offline consent module prepares its
 * form, and the GDPR popup answers through a wait token. The constructor takes two steps of the
 * game before a test looks for buttons. Modes of the consent module are set before the click that
 * depends on them.
 */
using Tavix.GdprSystem;
using Tavix.UMPSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Services;
using Throngway.Services.Consent;
using Throngway.Services.Web;

namespace Throngway.Game.Tests;

/// <summary>The consent popups, driven by pointer in the analytics demo scene.</summary>
public sealed class ConsentPopupTests : IDisposable
{
    private readonly TestGame game = ShippedGame.StartIn("Analytics Demo");

    public ConsentPopupTests() => game.Step(2);

    private static OfflineConsentModule Forms => ServiceRegistry.Find<OfflineConsentModule>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRevokeButtonCoversTheWaitForTheFormAndReusesOneLoadingPopup()
    {
        Forms.LawApplies = true;
        // Stalling holds the form back, so the popup stays open long enough to check that its icon
        // turns and that no form has been shown.
        Forms.Mode = StandInMode.Stall;
        ClickRevoke();
        PopupLoadingConsentFormAdmob loading = PopupLoadingConsentFormAdmob.instance!;
        game.RunUntil(() => loading.window.IsOpened);
        float angle = loading.loadingIcon.LocalEulerAngles.Z;
        game.Run(0.25);
        Assert.NotEqual(angle, loading.loadingIcon.LocalEulerAngles.Z);
        Assert.Equal(0, Forms.FormsShown);

        // The request made by the first click is still waiting. Once the module answers, it goes
        // on without a second click.
        Forms.Mode = StandInMode.Answer;
        game.RunUntil(() => loading.window.IsClosed);
        Assert.Equal(1, Forms.FormsShown);

        // With no form to show, the popup closes at once and nothing changes.
        Forms.LawApplies = false;
        ClickRevoke();
        Assert.Same(loading, PopupLoadingConsentFormAdmob.instance);
        game.RunUntil(() => loading.window.IsClosed);
        Assert.Equal(1, Forms.FormsShown);
        Assert.Contains("Cannot load consent form because not available", game.TakeLog(LogLevel.Info));
        // Inactive objects are included, so a closed spare popup would be counted too.
        Assert.Single(World.FindAll<PopupLoadingConsentFormAdmob>(includeInactive: true));
    }

    [Fact]
    public void AcceptingFinishesTheOneTokenWithTrueAndLeavesTheSavedStatusToTheCaller()
    {
        WaitToken<bool> accepted = PopupGDPRManager.OpenStatic();
        PopupGDPRManager popup = World.Find<PopupGDPRManager>()!;
        game.RunUntil(() => popup.window.IsOpened);

        // Opening it again while it is open logs an error and returns the token already handed
        // out, so both callers get the same answer.
        Assert.Same(accepted, popup.Open());
        Assert.Equal(["Popup GDPR đang show rồi"], game.TakeErrors());
        Assert.True(accepted.IsUnfinished);

        popup.termOfServiceUrl = "https://example.invalid/terms";
        game.Click(popup.buttonTermOfService);
        // Only the terms address is set above, and this click adds nothing to the opened
        // addresses. Neither link button may finish the token.
        game.Click(popup.buttonPrivacyPolicy);
        Assert.Equal(["https://example.invalid/terms"], ServiceRegistry.Find<OfflineUrlOpener>()!.Opened);
        Assert.True(accepted.IsUnfinished);

        game.Click(popup.buttonAccept);
        // The answer is ready right after the click, before the window has finished closing.
        Assert.True(accepted.Result);
        game.RunUntil(() => popup.window.IsClosed);
        Assert.Equal(GdprStatus.NotDetermined, GdprDI.GdprStatus);
    }

    private void ClickRevoke() => game.Click(World.Find<ButtonRevokeAdmobUMP>()!.button);
}
