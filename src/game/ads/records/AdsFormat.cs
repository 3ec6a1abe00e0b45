namespace Tavix.AdsSystem;

public enum AdsFormat { Banner, Interstitial, Rewarded, Native, AppOpen, MRec, CollapsibleBanner }

public static class AdsFormatExtensions
{
    // The first match wins, so a "collapsible banner" is a banner.
    private static readonly (string Word, AdsFormat Format)[] Keywords =
    [
        ("banner", AdsFormat.Banner), ("leader", AdsFormat.Banner), ("inter", AdsFormat.Interstitial), ("reward", AdsFormat.Rewarded),
        ("native", AdsFormat.Native), ("aoa", AdsFormat.AppOpen), ("open", AdsFormat.AppOpen), ("mrec", AdsFormat.MRec),
        ("collap", AdsFormat.CollapsibleBanner),
    ];

    /// <summary>Reads a network's own name for a format. An unknown one is logged, and counts as an interstitial.</summary>
    public static AdsFormat ParseFromString(string text)
    {
        text = text.ToLowerInvariant();
        foreach ((string word, AdsFormat format) in Keywords)
            if (text.Contains(word)) return format;
        Log.Exception(new FormatException($"Cannot parse ads format from string: {text}"));
        return AdsFormat.Interstitial;
    }
}
