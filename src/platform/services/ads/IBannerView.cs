namespace Throngway.Services.Ads;

/// <summary>Where the network puts a banner view on the screen.</summary>
public enum AdViewPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>The size of a banner view, in the network's units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize MediumRectangle = new(300, 250);
}

/// <summary>
/// A banner or medium rectangle of the network, made once and loaded as often as asked. It is hidden only when told to be.
/// Its callbacks may come on any thread; opened and closed are those of the full-screen content that a click opens.
/// </summary>
public interface IBannerView
{
    event Action? Loaded;

    /// <summary>Some versions of the network give no error.</summary>
    event Action<AdNetworkError?>? LoadFailed;

    event Action? ContentOpened;
    event Action? ContentClosed;
    event Action? Clicked;
    event Action<AdValue>? Paid;

    string AdUnitId { get; }

    /// <summary>Of the ad last loaded; null before the first.</summary>
    AdResponseInfo? ResponseInfo { get; }

    void LoadAd(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
