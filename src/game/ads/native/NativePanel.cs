/*
 * Connects scene views to a native ad and controls when they become visible. Enabling the panel
 * starts AutoShow, which hides the canvas group and polls until some native ad is ready, then
 * calls Show. Show binds the views that exist into a new layout and hands it to the native
 * manager, whose network writes content through the bound callbacks. The canvas group becomes
 * visible only when the request's token reports success.
 */
using System.Globalization;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem;

/// <summary>The views of one native ad spot. It asks for an ad and shows itself only once one has been filled in.</summary>
public sealed class NativePanel : Component
{
    private const float PollSeconds = 0.5f;

    public bool autoShowOnEnable = true;

    /// <summary>When set, it keeps the panel invisible until an ad is in.</summary>
    public CanvasGroup? canvasGroup;
    public RawImage? imageMainIcon;
    public Label? textHeadline, textBody, textCallToAction, textStarRating;

    /// <summary>The main picture. Without it the ad's first picture is stored and shown nowhere.</summary>
    public RawImage? imageMainBg;
    public RawImage? imageChoicesIcon;
    public Label? textAdvertiser, textStore, textPrice;
    public List<RawImage?> listImageOptional = [];

    /// <summary>
    /// The wait in progress, or null when none has been started or the last one has reached its
    /// Show.
    /// </summary>
    private Routine? crAutoShow;

    /// <summary>
    /// True only while a request is pending. It falls back to false when the request ends, even if
    /// the ad is then visible.
    /// </summary>
    public bool isShowing { get; private set; }

    public void AutoShow()
    {
        // Ends an earlier wait, so that enabling the panel twice does not leave two timelines that
        // each call Show.
        crAutoShow?.Stop();
        crAutoShow = StartRoutine(AutoShowTimeline());
    }

    public void Show()
    {
        if (isShowing) return;
        NativeLayout layout = Bind();
        // Set before the request, because the finish callback clears it and must not run ahead of
        // this line.
        isShowing = true;
        canvasGroup.IfAlive()?.Alpha = 0;
        AdsManager.Native.Show(layout).OnFinish(token =>
        {
            isShowing = false;
            // The panel may be gone by the time the request ends, hence the check on itself. After
            // a failure the canvas group stays at the 0 set above.
            if (!token.HasResulted || token.Result != ShowNativeResult.Success || !this.IsAlive()) return;
            canvasGroup.IfAlive()?.Alpha = 1;
            Log.Info("Show Native Ads Success");
        });
    }

    protected override void OnEnable()
    {
        if (autoShowOnEnable) AutoShow();
    }

    /// <summary>
    /// A missing view leaves its slot without a callback, so the network can still store content
    /// there and nothing is drawn.
    /// </summary>
    private static void Bind<T>(NativeElement<T> element, Component? view, Action<T> show)
    {
        if (!view.IsAlive()) return;
        element.gameObject = view.Object;
        element.RegisterSetContentAction(show);
    }

    private static NativeElement<Texture?> Image(RawImage? view)
    {
        var element = new NativeElement<Texture?>();
        Bind(element, view, texture => view!.Texture = texture);
        return element;
    }

    private IEnumerator AutoShowTimeline()
    {
        canvasGroup.IfAlive()?.Alpha = 0;
        yield return AdsManager.WaitHasInstance();
        var poll = Wait.RealSeconds(PollSeconds);
        while (!(AdsManager.IsInitialized && AdsManager.Instance != null && AdsManager.Native.IsAnyReady())) yield return poll;
        // Cleared before Show, so that an AutoShow called in the course of it does not stop the
        // timeline that is still running.
        crAutoShow = null;
        Show();
    }

    private NativeLayout Bind()
    {
        var layout = new NativeLayout();
        Bind(layout.mainIcon, imageMainIcon, texture => imageMainIcon!.Texture = texture);
        Bind(layout.choicesIcon, imageChoicesIcon, texture => imageChoicesIcon!.Texture = texture);
        Bind(layout.textHeadline, textHeadline, text => textHeadline!.Text = text);
        Bind(layout.textBody, textBody, text => textBody!.Text = text);
        Bind(layout.textCallToAction, textCallToAction, text => textCallToAction!.Text = text);
        Bind(layout.textAdvertiser, textAdvertiser, text => textAdvertiser!.Text = text);
        Bind(layout.textStore, textStore, text => textStore!.Text = text);
        Bind(layout.textPrice, textPrice, text => textPrice!.Text = text);
        // The invariant culture keeps a point as the decimal sign on any device: 4 becomes "4.0"
        // and 4.26 becomes "4.3".
        Bind(layout.starRating, textStarRating, rating => textStarRating!.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0}", rating));
        // The main picture is always the first, bound or not, so that a network's first picture never lands elsewhere.
        layout.listImage.Add(Image(imageMainBg));
        // Missing views take no slot, so later ones move up: with A, null and B in the list, the
        // layout holds main, A, B, and B receives the third picture.
        foreach (RawImage? view in listImageOptional)
            if (view.IsAlive()) layout.listImage.Add(Image(view));
        return layout;
    }
}
