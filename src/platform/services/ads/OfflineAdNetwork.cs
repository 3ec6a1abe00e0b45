/*
 * Simulates an ad library inside the process, so that code written against IAdNetwork gets its
 * callbacks without a real network. A full-screen load goes through Serve and ends in an Ad, an
 * error or neither; the Ad then calls back into the network for its timing and to record its
 * shows. Banner views leave drawing and loading to a StandInView and translate its callbacks into
 * the interface's events. Initialize and the inspector answer through Respond, so they follow Mode
 * without a delay of their own. Settings, counts and views stay on the instance to be read back.
 */
namespace Throngway.Services.Ads;

/// <summary>
/// Serves ads of its own after a short wait: each is displayed, paid, rewarded when it is a rewarded ad, and closes by itself.
/// Its banner views are drawn over the game and paid at their first show after a load, and its start answers at once. Told
/// to fail, it fails loads and shows; stalled, it holds them; <see cref="ServingStandIn.Fill"/> decides what a load gets.
/// </summary>
public sealed class OfflineAdNetwork : ServingStandIn, IAdNetwork
{
    public const string ServingAdapterClassName = "com.google.ads.mediation.offline.OfflineAdapter";

    /// <summary>
    /// In millionths of the currency unit, so 200 is 0.0002 USD.
    /// </summary>
    private const long BannerMicros = 200;

    /// <summary>
    /// In millionths of the currency unit, so a rewarded ad pays 12000, or 0.012 USD. Each format
    /// needs an entry: Open indexes this map, and a missing key would throw after ContentOpened and
    /// before the close is scheduled.
    /// </summary>
    private static readonly Dictionary<AdNetworkFormat, long> Micros = new()
    {
        [AdNetworkFormat.Interstitial] = 2500,
        [AdNetworkFormat.Rewarded] = 12000,
        [AdNetworkFormat.AppOpen] = 1500,
    };

    private static readonly Color ViewColor = new(0.16f, 0.42f, 0.78f, 1);

    /// <summary>When false, the start-up reports the network itself as not ready.</summary>
    public bool StartsReady { get; set; } = true;

    /// <summary>
    /// Goes up before the mode is looked at, so failed and stalled starts count too.
    /// </summary>
    public int Starts { get; private set; }

    public bool PausesAppWhileInBackground { get; private set; }

    public AdRequestConfiguration? RequestConfiguration { get; private set; }

    /// <summary>The banner views made, in order.</summary>
    public List<IBannerView> Views { get; } = [];

    private protected override string WorkerName => "ad network";

    public void SetPauseAppWhileInBackground(bool pause) => PausesAppWhileInBackground = pause;

    public void SetRequestConfiguration(AdRequestConfiguration configuration) => RequestConfiguration = configuration;

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> onComplete)
    {
        Starts++;
        // At once, as the mediation library's start. A failed start leaves the network's own entry out, as when its library is
        // missing from the build.
        Respond(() => onComplete(new Dictionary<string, AdapterStatus>
        {
            [IAdNetwork.CoreAdapterClassName] = StartsReady ? new(AdapterState.Ready, "") : new(AdapterState.NotReady, "Timeout"),
            [ServingAdapterClassName] = new(AdapterState.Ready, ""),
        }), () => onComplete(new Dictionary<string, AdapterStatus>()));
    }

    public void Load(AdNetworkFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdNetworkError?> onComplete)
    {
        Loads.Add(adUnitId);
        // Read now and not when the answer comes, so changing Fill during the wait affects only
        // later loads.
        AdFill fill = Fill;
        Serve(LoadSeconds, () =>
        {
            switch (fill)
            {
                case AdFill.Ad: onComplete(new Ad(this, format, adUnitId), null); break;
                case AdFill.NoFill: onComplete(null, new AdNetworkError(NoFillCode, "No fill.")); break;
                // AdFill.Nothing ends here with both arguments null, so a caller can't take a
                // missing error for a served ad.
                default: onComplete(null, null); break;
            }
        }, () => onComplete(null, new AdNetworkError(FailedCode, "Internal error.")));
    }

    public AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithFullWidth()
    {
        Vector2 size = StandInView.FullWidthBanner;
        // The casts drop any fraction: a height of 50.7 would become 50.
        return new((int)size.X, (int)size.Y);
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdViewPosition position)
    {
        // Anchors are fractions of the screen, with x growing to the right and y growing upwards,
        // so Top is (0.5, 1). Bottom, and any undefined value, takes the last arm.
        Vector2 anchor = position switch
        {
            AdViewPosition.Top => new(0.5f, 1),
            AdViewPosition.TopLeft => new(0, 1),
            AdViewPosition.TopRight => new(1, 1),
            AdViewPosition.BottomLeft => new(0, 0),
            AdViewPosition.BottomRight => new(1, 0),
            _ => new(0.5f, 0),
        };
        return Made(adUnitId, size, anchor, null);
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, int x, int y) => Made(adUnitId, size, Vector2.Zero, new(x, y));

    private BannerView Made(string adUnitId, AdSize size, Vector2 anchor, Vector2? topLeft)
    {
        var view = new BannerView(this, adUnitId, new(size.Width, size.Height), anchor, topLeft);
        Views.Add(view);
        return view;
    }

    /// <summary>A banner view; the extras of its last request can be read back.</summary>
    public sealed class BannerView : IBannerView
    {
        /// <summary>
        /// The view gets methods and not the events' current delegates. Each method reads its event
        /// when it is called, so handlers subscribed after construction are reached.
        /// </summary>
        internal BannerView(OfflineAdNetwork network, string adUnitId, Vector2 size, Vector2 anchor, Vector2? topLeft) =>
            View = new StandInView(network, adUnitId, size, anchor, topLeft, ViewColor, (OnClicked, OnOpened, OnClosed));

        public event Action? Loaded;
        public event Action<AdNetworkError?>? LoadFailed;
        public event Action? ContentOpened;
        public event Action? ContentClosed;
        public event Action? Clicked;
        public event Action<AdValue>? Paid;

        public StandInView View { get; }

        public string AdUnitId => View.AdUnitId;

        public AdResponseInfo? ResponseInfo { get; private set; }

        public AdRequest? LastRequest { get; private set; }

        public void LoadAd(AdRequest request)
        {
            LastRequest = request;
            View.Load(fill =>
            {
                switch (fill)
                {
                    case AdFill.Ad:
                        // Set before Loaded is raised, so that a handler can already read it. A
                        // failed load leaves the earlier value in place.
                        ResponseInfo = new(ServingAdapterClassName);
                        Loaded?.Invoke();
                        break;
                    case AdFill.NoFill: LoadFailed?.Invoke(new AdNetworkError(NoFillCode, "No fill.")); break;
                    default: LoadFailed?.Invoke(null); break;
                }
            }, () => LoadFailed?.Invoke(new AdNetworkError(FailedCode, "Internal error.")));
        }

        public void Show() => View.Show(() => Paid?.Invoke(new AdValue(BannerMicros, "USD", AdValuePrecision.Estimated)));

        public void Hide() => View.Hide();

        public void Destroy() => View.Destroy();

        private void OnClicked() => Clicked?.Invoke();

        private void OnOpened() => ContentOpened?.Invoke();

        private void OnClosed() => ContentClosed?.Invoke();
    }

    /// <summary>Writes what the network holds to the log; told to fail, it reports an error instead of opening.</summary>
    public void OpenAdInspector(Action<AdInspectorError?> onClosed) => Respond(
        () =>
        {
            Log.Info($"Ad inspector: started {Starts} times, {DescribeServing()}, {Views.Count} banner views");
            onClosed(null);
        },
        () => onClosed(new AdInspectorError(AdInspectorErrorCode.Internal, "The inspector could not open.")));

    /// <summary>
    /// One loaded ad, good for a single Show. It reads the network's delays as the show proceeds,
    /// so changing them after the load still has an effect.
    /// </summary>
    private sealed class Ad(OfflineAdNetwork network, AdNetworkFormat format, string adUnitId) : IFullScreenAd
    {
        private bool isDestroyed, wasShown;

        public event Action? ContentOpened;
        public event Action<AdNetworkError>? ContentFailedToShow;
        public event Action? ContentClosed;
        /// <summary>
        /// Subscriptions are discarded, because this ad never raises a click.
        /// </summary>
        public event Action? Clicked { add { } remove { } }
        public event Action<AdValue>? Paid;

        public string AdUnitId => adUnitId;

        public AdResponseInfo ResponseInfo { get; } = new(ServingAdapterClassName);

        public void Show(Action? onReward = null)
        {
            // Recorded before the repeat check, so a refused second show is listed too.
            network.Shows.Add(adUnitId);
            if (wasShown)
            {
                network.After(0, () => ContentFailedToShow?.Invoke(new AdNetworkError(1, "The ad has already been shown.")));
                return;
            }
            // Set before Serve, so a show that fails or is held also uses up the ad, and another
            // try needs a new load.
            wasShown = true;
            network.Serve(network.OpenSeconds, Open, () => Raise(() => ContentFailedToShow?.Invoke(new AdNetworkError(FailedCode, "Internal error."))));

            // Opening and payment come together; the rest follows ShowSeconds later. The reward
            // precedes the close, so a ContentClosed handler can already tell whether it was
            // earned.
            void Open()
            {
                Raise(() => ContentOpened?.Invoke());
                Raise(() => Paid?.Invoke(new AdValue(Micros[format], "USD", AdValuePrecision.Estimated)));
                network.After(network.ShowSeconds, () =>
                {
                    if (format == AdNetworkFormat.Rewarded) Raise(() => onReward?.Invoke());
                    Raise(() => ContentClosed?.Invoke());
                });
            }
        }

        /// <summary>
        /// Cancels nothing that is scheduled; it only sets the flag that Raise checks.
        /// </summary>
        public void Destroy() => isDestroyed = true;

        /// <summary>
        /// Checks at the moment of each callback, so destroying the ad halfway through a show
        /// silences what is left, the reward and the close included. A ContentOpened handler that
        /// destroys the ad also prevents Paid.
        /// </summary>
        private void Raise(Action callback)
        {
            if (!isDestroyed) callback();
        }
    }
}
