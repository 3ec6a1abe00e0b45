namespace Throngway.Services.Ads;

/// <summary>
/// Serves ads of its own after a short wait: each is displayed, paid, rewarded when it is a rewarded ad, and closes by itself.
/// Told to fail, it fails loads and shows; stalled, it holds them; <see cref="ServingStandIn.Fill"/> decides what a load gets.
/// </summary>
public sealed class OfflineAdNetwork : ServingStandIn, IAdNetwork
{
    public const string ServingAdapterClassName = "com.google.ads.mediation.offline.OfflineAdapter";

    private static readonly Dictionary<AdNetworkFormat, long> Micros = new()
    {
        [AdNetworkFormat.Interstitial] = 2500,
        [AdNetworkFormat.Rewarded] = 12000,
        [AdNetworkFormat.AppOpen] = 1500,
    };

    /// <summary>When false, the start-up reports the network itself as not ready.</summary>
    public bool StartsReady { get; set; } = true;

    public int Starts { get; private set; }

    public bool PausesAppWhileInBackground { get; private set; }

    public AdRequestConfiguration? RequestConfiguration { get; private set; }

    private protected override string WorkerName => "ad network";

    public void SetPauseAppWhileInBackground(bool pause) => PausesAppWhileInBackground = pause;

    public void SetRequestConfiguration(AdRequestConfiguration configuration) => RequestConfiguration = configuration;

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> onComplete)
    {
        Starts++;
        // A failed start leaves the network's own entry out, as when its library is missing from the build.
        Serve(0.2, () => onComplete(new Dictionary<string, AdapterStatus>
        {
            [IAdNetwork.CoreAdapterClassName] = StartsReady ? new(AdapterState.Ready, "") : new(AdapterState.NotReady, "Timeout"),
            [ServingAdapterClassName] = new(AdapterState.Ready, ""),
        }), () => onComplete(new Dictionary<string, AdapterStatus>()));
    }

    public void Load(AdNetworkFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdNetworkError?> onComplete)
    {
        Loads.Add(adUnitId);
        AdFill fill = Fill;
        Serve(LoadSeconds, () =>
        {
            switch (fill)
            {
                case AdFill.Ad: onComplete(new Ad(this, format, adUnitId), null); break;
                case AdFill.NoFill: onComplete(null, new AdNetworkError(NoFillCode, "No fill.")); break;
                default: onComplete(null, null); break;
            }
        }, () => onComplete(null, new AdNetworkError(FailedCode, "Internal error.")));
    }

    private sealed class Ad(OfflineAdNetwork network, AdNetworkFormat format, string adUnitId) : IFullScreenAd
    {
        private bool isDestroyed, wasShown;

        public event Action? ContentOpened;
        public event Action<AdNetworkError>? ContentFailedToShow;
        public event Action? ContentClosed;
        public event Action? Clicked { add { } remove { } }
        public event Action<AdValue>? Paid;

        public string AdUnitId => adUnitId;

        public AdResponseInfo ResponseInfo { get; } = new(ServingAdapterClassName);

        public void Show(Action? onReward = null)
        {
            network.Shows.Add(adUnitId);
            if (wasShown)
            {
                network.After(0, () => ContentFailedToShow?.Invoke(new AdNetworkError(1, "The ad has already been shown.")));
                return;
            }
            wasShown = true;
            network.Serve(network.OpenSeconds, Open, () => Raise(() => ContentFailedToShow?.Invoke(new AdNetworkError(FailedCode, "Internal error."))));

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

        public void Destroy() => isDestroyed = true;

        private void Raise(Action callback)
        {
            if (!isDestroyed) callback();
        }
    }
}
