using Tavix.SaveGameSystem;

namespace Tavix.GdprSystem;

public enum GdprStatus { NotDetermined = 0, Denied = 1, Authorized = 2 }

/// <summary>The answer of the framework's own consent popup, in the save.</summary>
public static class GdprDI
{
    public const string gdpr_key = "gdpr";
    public const string gdprStatus_key = "gdprStatus";

    public static SGNode GdprNode => SaveGame.Default[gdpr_key]!;

    public static GdprStatus GdprStatus
    {
        get => (GdprStatus)GdprNode[gdprStatus_key]!.GetInt(0);
        set => GdprNode[gdprStatus_key]!.SetInt((int)value);
    }
}
