using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Services.Ads;

/// <summary>
/// A full-screen ad of a stand-in: a plain card over the whole game that says what it stands in for. It covers the game from
/// its show, fills in once the ad opens and goes when the ad closes. An interstitial may be closed at once; a rewarded ad counts
/// down first and can be closed once its reward is given. The network's callbacks may come on its own thread, so they only set
/// the state that the card reads each frame.
/// </summary>
public sealed class StandInScreen : Component
{
    private static readonly SortingLayer DrawnOver = new("Ad network views", 110);
    private static readonly Color Backing = new(0.06f, 0.07f, 0.1f, 0.96f), Card = new(0.2f, 0.22f, 0.3f, 1), Close = new(0.2f, 0.62f, 0.3f, 1);

    private Label countdown = null!;
    private AnchoredRect card = null!, closeButton = null!;
    private Action onClose = null!;
    private double countdownSeconds;
    private float? openedAt;

    // Set from the network's thread.
    private volatile bool opened, closable, gone;

    /// <summary>Whether the card waits for its reward before it lets the player close it.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>The close button, while the player may press it.</summary>
    public Button? CloseButton => closable && !gone && IsActiveAndEnabled ? closeButton.Object.Get<Button>() : null;

    /// <summary>Covers the game at once; <paramref name="onClose"/> is what a press of the close button does.</summary>
    internal static StandInScreen Cover(string format, bool rewarded, double countdownSeconds, Action onClose)
    {
        AnchoredRect root = AnchoredRect.Create($"Stand-in {format} ad");
        root.Object.KeepAcrossScenes();
        root.Add(new Canvas { SortingLayer = DrawnOver });
        root.Add(new CanvasScaler { ReferenceResolution = StandInView.Screen });
        // A press that hits a single element is the game's, so the cover is two.
        root.AddChild("Catcher").Stretch().Add(new Image { Color = Color.Clear });
        root.AddChild("Backing").Stretch().Add(new Image { Color = Backing });

        AnchoredRect card = root.AddChild("Card").Place(0, 0, 900, 1100);
        card.Add(new Image { Color = Card });
        AddText(card, "Title", "Stand-in ad", 96, 330);
        AddText(card, "Format", format, 72, 190);
        AddText(card, "Note", "No real ad is shown here.", 44, 60);
        Label countdown = AddText(card, "Countdown", "", 60, -160);
        AnchoredRect close = card.AddChild("Close").Place(0, -380, 480, 160);
        close.Add(new Image { Color = Close });
        AddText(close, "Text", "Close", 72, 0);

        StandInScreen screen = root.Add(new StandInScreen());
        (screen.card, screen.countdown, screen.closeButton, screen.onClose) = (card, countdown, close, onClose);
        (screen.IsRewarded, screen.countdownSeconds) = (rewarded, countdownSeconds);
        close.Add<Button>().OnClick.Add(screen.PressClose);
        screen.Refresh();
        return screen;
    }

    /// <summary>The ad is on screen; an interstitial may be closed from now on.</summary>
    internal void Open()
    {
        opened = true;
        if (!IsRewarded) closable = true;
    }

    /// <summary>The reward is given, so the player may close the ad.</summary>
    internal void Rewarded() => closable = true;

    /// <summary>The ad closed or failed to show: the card goes at the next frame.</summary>
    internal void Dismiss() => gone = true;

    protected override void OnFrame() => Refresh();

    private void PressClose()
    {
        if (closable && !gone) onClose();
    }

    private void Refresh()
    {
        if (gone)
        {
            Object.Destroy();
            return;
        }
        card.Object.SetActive(opened);
        if (opened && openedAt is null) openedAt = Clock.UnscaledTime;
        closeButton.Object.SetActive(closable);
        countdown.Object.SetActive(IsRewarded && !closable);
        if (IsRewarded && !closable && openedAt is { } start)
            countdown.Text = $"Reward in {Math.Max(1, (int)Math.Ceiling(countdownSeconds - (Clock.UnscaledTime - start)))}";
    }

    private static Label AddText(AnchoredRect parent, string name, string text, float size, float y) =>
        parent.AddChild(name).Place(0, y, 820, size * 1.6f).Add(new Label { Text = text, FontSize = size, Color = Color.White });
}
