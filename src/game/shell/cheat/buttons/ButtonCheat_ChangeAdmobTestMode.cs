/*
 * Flips the Admob service's saved test mode. The base class calls Act on a tap and then Describe,
 * so the label is worded from the service as the tap left it.
 */
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Admob;

namespace CheatSystem;

/// <summary>Switches the ad network's test mode in the save; the game uses it from its next start.</summary>
public sealed class ButtonCheat_ChangeAdmobTestMode : LabelledCheatButton
{
    public const string Missing = "Admob Ads Service not exist";

    protected override void Act()
    {
        if (Service() is not { } admob) return;
        if (admob.EnableTestMode) admob.DisableTestModeAndSave();
        else admob.EnableTestModeAndSave();
    }

    protected override string Describe() => Find() switch
    {
        null => Missing,
        { EnableTestMode: true } => "Disable Admob Test Mode (Restart required)",
        _ => "Enable Admob Test Mode (Restart required)",
    };

    /// <summary>
    /// The manager is tested first, so a label drawn before it exists reads Missing.
    /// </summary>
    private static AdmobAdsService? Find() => AdsManager.Instance is null ? null : AdsManager.GetAdsService<AdmobAdsService>();

    /// <summary>
    /// Ads is asked first, so Missing is passed on only for an absent service, not an absent
    /// manager.
    /// </summary>
    private static AdmobAdsService? Service() => CheatActions.Ads() is null ? null : CheatActions.Present(Find(), Missing, asIs: true);
}
