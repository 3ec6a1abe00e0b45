using Tavix.GdprSystem;
using Tavix.UMPSystem;

namespace Throngway.Game.Tests;

/// <summary>The consent popups in a build that does not hold them.</summary>
public sealed class UnpackagedPopupTests
{
    // Without their windows the terms popup answered a token that never finished, and the loading popup a dereferenced null.
    [Fact]
    public void WithoutTheirWindowsTheTermsPopupAnswersAFaultedTokenAndTheLoadingPopupNothing()
    {
        using var game = new TestGame(setup => CoreSetup.Install(setup));
        game.Step();

        WaitToken<bool> accepted = PopupGDPRManager.OpenStatic();
        Assert.Equal((true, "There is no window 'popup gdpr'"), (accepted.IsFaulted, accepted.ErrorMessage));
        Assert.StartsWith("Cannot find window <color=red>popup gdpr</color>", Assert.Single(game.TakeErrors()));

        Assert.Null(PopupLoadingConsentFormAdmob.StaticOpen());
        Assert.Equal(
            ["Cannot find the consent form's loading popup at: Resources/Tavix/UMPSystem/Popup Loading Consent Form Admob"],
            game.TakeErrors());
    }
}
