using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Services.Ads;

/// <summary>
/// A panel ad of a stand-in: loaded after the network's wait, drawn over the game while it is shown, and paid at its first
/// show after each load, which is when a network counts the impression. A click on it opens the ad's full-screen content,
/// which closes by itself after the network's show time. Sizes and positions are in units of a screen 1080
/// wide when upright, 2400 when lying; exact positions count from the top-left corner, downwards.
/// </summary>
public sealed class StandInView
{
    private static readonly SortingLayer DrawnOver = new("Ad network views", 100);

    private readonly ServingStandIn network;
    private readonly Vector2 anchor;
    private readonly Vector2? topLeft;
    private readonly Color color;
    private readonly (Action Clicked, Action Opened, Action Closed) clicks;
    private AnchoredRect? drawn;

    // Set by the load's answer, which may come on the network's thread.
    private volatile bool loaded;
    private volatile bool isDestroyed;
    private bool paidForLoad;

    internal StandInView(
        ServingStandIn network, string adUnitId, Vector2 size, Vector2 anchor, Vector2? topLeft, Color color,
        (Action Clicked, Action Opened, Action Closed) clicks)
    {
        (this.network, AdUnitId, Size, this.anchor, this.topLeft, this.color) = (network, adUnitId, size, anchor, topLeft, color);
        this.clicks = clicks;
    }

    public string AdUnitId { get; }

    /// <summary>May change until the view is first drawn.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>Asked to be shown; only a loaded ad is seen.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Drawn over the game.</summary>
    public bool IsVisible => IsShown && loaded;

    /// <summary>The reference size of the screen in the units of the views.</summary>
    public static Vector2 Screen => Application.ScreenSize.X > Application.ScreenSize.Y ? new(2400, 1080) : new(1080, 2400);

    /// <summary>The size that the stand-ins pick for a banner as wide as the screen.</summary>
    public static Vector2 FullWidthBanner => new(Screen.X, MathF.Round(MathF.Min(Screen.X * 50 / 320, Screen.Y * 0.15f)));

    /// <summary>Where the view is on a screen of the reference size in its units, from the lower left.</summary>
    public Rect Area
    {
        get
        {
            Vector2 origin = topLeft is { } corner
                ? new Vector2(corner.X, Screen.Y - corner.Y - Size.Y)
                : anchor * (Screen - Size);
            return new Rect(origin, Size);
        }
    }

    /// <summary>Where the view is drawn, in screen pixels from the lower left; none while it is not drawn.</summary>
    public Rect? DrawnRect => IsVisible && drawn.IsAlive() ? drawn!.Find("Ad")?.Object.Area.ScreenRect : null;

    /// <summary>Answers with the fill of the time of the call; a view destroyed meanwhile answers nothing.</summary>
    internal void Load(Action<AdFill> answered, Action failed)
    {
        network.Loads.Add(AdUnitId);
        AdFill fill = network.Fill;
        loaded = false;
        paidForLoad = false;
        network.ServeLoad(() =>
        {
            if (isDestroyed) return;
            loaded = fill == AdFill.Ad;
            answered(fill);
        }, () =>
        {
            if (!isDestroyed) failed();
        });
    }

    /// <summary>Shows the view; the first show of a loaded ad is paid, after the network's wait to open.</summary>
    internal void Show(Action paid)
    {
        if (isDestroyed) return;
        IsShown = true;
        network.Shows.Add(AdUnitId);
        Draw();
        if (!loaded || paidForLoad) return;
        paidForLoad = true;
        network.ServeShow(() =>
        {
            if (!isDestroyed) paid();
        });
    }

    /// <summary>What a click on the drawn view does.</summary>
    public void Click()
    {
        if (isDestroyed || !IsVisible) return;
        clicks.Clicked();
        clicks.Opened();
        network.ServeClose(() =>
        {
            if (!isDestroyed) clicks.Closed();
        });
    }

    internal void Hide()
    {
        IsShown = false;
        Draw();
    }

    internal void Destroy()
    {
        (isDestroyed, IsShown) = (true, false);
        if (drawn.IsAlive()) drawn!.Object.Destroy();
        drawn = null;
    }

    // A view shown while it loads stays empty, as a network's does.
    private void Draw()
    {
        if (!IsVisible && !drawn.IsAlive()) return;
        if (!drawn.IsAlive()) drawn = Create();
        drawn!.Object.SetActive(IsVisible);
    }

    private AnchoredRect Create()
    {
        AnchoredRect root = AnchoredRect.Create($"Ad view {AdUnitId}");
        root.Object.KeepAcrossScenes();
        root.Add(new Canvas { SortingLayer = DrawnOver });
        root.Add(new CanvasScaler { ReferenceResolution = Screen });
        // The canvas keeps the reference area in sight but is wider or taller on a screen of another shape, so a view is
        // placed from the canvas's own edges: a centred one stays in the middle of the screen.
        AnchoredRect view = topLeft is { } corner
            ? root.AddChild("Ad").Dock(Anchor.TopLeft, corner.X, -corner.Y, Size.X, Size.Y)
            : root.AddChild("Ad").Dock(anchor, 0, 0, Size.X, Size.Y);
        view.Add(new Image { Color = color });
        view.Add<Button>().OnClick.Add(Click);
        view.AddChild("Text").Stretch(8).Add(new Label { Text = "Test ad", FontSize = Math.Min(Size.Y * 0.45f, 64), Color = Color.White });
        return root;
    }
}
