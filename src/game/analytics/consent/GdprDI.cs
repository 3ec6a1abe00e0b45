/*
 * Keeps the player's answer to the consent popup as a number in the default save, read from the
 * save tree at each call.
 */
using Tavix.SaveGameSystem;

namespace Tavix.GdprSystem;

/// <summary>
/// The save holds these numbers, so renumbering a member changes what stored answers mean.
/// </summary>
public enum GdprStatus { NotDetermined = 0, Denied = 1, Authorized = 2 }

/// <summary>The answer of the framework's own consent popup, in the save.</summary>
public static class GdprDI
{
    public const string gdpr_key = "gdpr";
    public const string gdprStatus_key = "gdprStatus";

    public static SGNode GdprNode => SaveGame.Default[gdpr_key]!;

    public static GdprStatus GdprStatus
    {
        get => (GdprStatus)SavedValue.Number(GdprNode[gdprStatus_key], "a consent answer of", 0, 0, (int)GdprStatus.Authorized, clamp: false);
        set => GdprNode[gdprStatus_key]!.SetInt((int)value);
    }
}
