using Throngway.Services.Ads;

namespace Throngway.Services.Mediation;

/// <summary>
/// Serves full-screen ads of its own after a short wait, each drawn as a card over the game, displayed, paid, and hidden when
/// the player closes it or by itself; a rewarded one gives its reward after a countdown and only then may be closed. Its
/// banner and MREC views are drawn over the game and paid at their first show after a load. Its start answers at once. Told
/// to fail, it fails loads, shows and its start; stalled, it holds them.
/// </summary>
public sealed class OfflineMediation : ServingStandIn, IMediation
{
    public const string NetworkName = "Offline Exchange";

    private static readonly Dictionary<MediationFormat, (string Text, double Revenue)> Formats = new()
    {
        [MediationFormat.Banner] = ("BANNER", 0.0002),
        [MediationFormat.Interstitial] = ("INTER", 0.0031),
        [MediationFormat.Rewarded] = ("REWARDED", 0.0114),
        [MediationFormat.AppOpen] = ("APPOPEN", 0.0017),
        [MediationFormat.MRec] = ("MREC", 0.0004),
    };

    private static readonly Dictionary<MediationFormat, string> FullScreenNames = new()
    {
        [MediationFormat.Interstitial] = "Interstitial",
        [MediationFormat.Rewarded] = "Rewarded",
        [MediationFormat.AppOpen] = "App open",
    };

    private readonly Dictionary<MediationFormat, MediationCallbacks> callbacks =
        Enum.GetValues<MediationFormat>().ToDictionary(format => format, _ => new MediationCallbacks());

    /// <summary>The extra parameter that lets a banner take the full width, at the height the library picks.</summary>
    public const string AdaptiveBannerExtra = "adaptive_banner";

    private static readonly Vector2 StandardBanner = new(320, 50);

    private static readonly Dictionary<MediationFormat, (Vector2 Size, Color Color)> ViewLooks = new()
    {
        [MediationFormat.Banner] = (StandardBanner, new(0.86f, 0.45f, 0.12f, 1)),
        [MediationFormat.MRec] = (new(900, 750), new(0.55f, 0.25f, 0.7f, 1)),
    };

    private readonly HashSet<(MediationFormat, string)> ready = [];
    private readonly Dictionary<(MediationFormat, string), StandInView> views = [];
    private readonly Dictionary<(MediationFormat, string), Dictionary<string, string>> viewExtras = [];
    private readonly Dictionary<(MediationFormat, string), Color> viewBackgrounds = [];

    public event Action<MediationConfiguration>? SdkInitialized;

    /// <summary>What the start reports of the consent dialog: by default the privacy laws do not apply.</summary>
    public int ConsentDialogState { get; set; } = 2;

    public bool IsInitialized { get; private set; }

    public int Starts { get; private set; }

    public string SdkKey { get; private set; } = "";

    public bool? HasUserConsent { get; private set; }

    public bool? DoNotSell { get; private set; }

    public bool IsMuted { get; private set; }

    public bool IsCreativeDebuggerEnabled { get; private set; }

    public bool IsVerboseLogging { get; private set; }

    public int DebuggerShows { get; private set; }

    bool IMediation.HasUserConsent => HasUserConsent ?? false;

    private protected override string WorkerName => "mediation";

    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetMuted(bool muted) => IsMuted = muted;

    public void SetCreativeDebuggerEnabled(bool enabled) => IsCreativeDebuggerEnabled = enabled;

    public void SetVerboseLogging(bool enabled) => IsVerboseLogging = enabled;


    public void InitializeSdk(string[]? adUnitIds = null)
    {
        Starts++;
        // At once: the game's boot waits for this start, and nothing else in it takes time offline.
        Respond(() => Started(true), () => Started(false));

        void Started(bool success)
        {
            IsInitialized |= success;
            SdkInitialized?.Invoke(new MediationConfiguration(success, ConsentDialogState));
        }
    }

    public MediationCallbacks Callbacks(MediationFormat format) => callbacks[format];

    public void Load(MediationFormat format, string adUnitId)
    {
        Loads.Add(adUnitId);
        MediationCallbacks formatCallbacks = callbacks[format];
        bool filled = Fill == AdFill.Ad;
        Serve(LoadSeconds, () =>
        {
            if (!filled)
            {
                formatCallbacks.RaiseLoadFailed(adUnitId, new MediationError(204, "No fill"));
                return;
            }
            lock (ready) ready.Add((format, adUnitId));
            formatCallbacks.RaiseLoaded(Info(format, adUnitId));
        }, () => formatCallbacks.RaiseLoadFailed(adUnitId, new MediationError(-1, "Unspecified error")));
    }

    public bool IsReady(MediationFormat format, string adUnitId)
    {
        lock (ready) return ready.Contains((format, adUnitId));
    }

    public void Show(MediationFormat format, string adUnitId, string? placement = null, string? customData = null)
    {
        Shows.Add(adUnitId);
        MediationCallbacks formatCallbacks = callbacks[format];
        MediationAdInfo info = Info(format, adUnitId);
        bool wasReady;
        lock (ready) wasReady = ready.Remove((format, adUnitId));
        if (!wasReady)
        {
            After(0, () => formatCallbacks.RaiseDisplayFailed(info, new MediationError(-24, "Ad not ready")));
            return;
        }
        bool rewarded = format == MediationFormat.Rewarded;
        int hidden = 0;
        StandInScreen? screen = null;
        screen = StandInScreen.Cover(FullScreenNames[format], rewarded, ShowSeconds, Close);
        Serve(OpenSeconds, () =>
        {
            screen.Open();
            formatCallbacks.RaiseDisplayed(info);
            formatCallbacks.RaiseRevenuePaid(info);
            After(ShowSeconds, () =>
            {
                if (!rewarded)
                {
                    Close();
                    return;
                }
                if (Volatile.Read(ref hidden) != 0) return;
                formatCallbacks.RaiseReceivedReward(info);
                screen.Rewarded();
                After(ShowSeconds, Close);
            });
        }, () =>
        {
            screen.Dismiss();
            formatCallbacks.RaiseDisplayFailed(info, new MediationError(-23, "Fullscreen ad already showing"));
        });

        // By the player's press or by itself, whichever comes first.
        void Close()
        {
            if (Interlocked.Exchange(ref hidden, 1) != 0) return;
            screen?.Dismiss();
            formatCallbacks.RaiseHidden(info);
        }
    }

    public void CreateView(MediationFormat format, string adUnitId, MediationViewPosition position)
    {
        int place = (int)position;
        CreateView(format, adUnitId, new Vector2(place % 3 / 2f, 1 - place / 3 / 2f), null);
    }

    public void CreateView(MediationFormat format, string adUnitId, float x, float y) => CreateView(format, adUnitId, Vector2.Zero, new(x, y));

    public void SetViewExtraParameter(MediationFormat format, string adUnitId, string key, string value)
    {
        if (!viewExtras.TryGetValue((format, adUnitId), out Dictionary<string, string>? extras)) viewExtras[(format, adUnitId)] = extras = [];
        extras[key] = value;
        if (format == MediationFormat.Banner && key == AdaptiveBannerExtra && View(format, adUnitId) is { } view)
            view.Size = value == "true" ? StandInView.FullWidthBanner : StandardBanner;
    }

    public void SetViewBackgroundColor(MediationFormat format, string adUnitId, Color color) => viewBackgrounds[(format, adUnitId)] = color;

    /// <summary>The colour last given to the back of a unit's view, none before.</summary>
    public Color? ViewBackground(MediationFormat format, string adUnitId) =>
        viewBackgrounds.TryGetValue((format, adUnitId), out Color color) ? color : null;

    /// <summary>The extra parameters given to a view, none when there were none.</summary>
    public IReadOnlyDictionary<string, string> ViewExtras(MediationFormat format, string adUnitId) =>
        viewExtras.GetValueOrDefault((format, adUnitId)) ?? [];

    /// <summary>The view of a unit, while it exists.</summary>
    public StandInView? View(MediationFormat format, string adUnitId) => views.GetValueOrDefault((format, adUnitId));

    public void ShowView(MediationFormat format, string adUnitId)
    {
        MediationAdInfo info = Info(format, adUnitId);
        View(format, adUnitId)?.Show(() => callbacks[format].RaiseRevenuePaid(info));
    }

    public void HideView(MediationFormat format, string adUnitId) => View(format, adUnitId)?.Hide();

    public void DestroyView(MediationFormat format, string adUnitId)
    {
        if (views.Remove((format, adUnitId), out StandInView? view)) view.Destroy();
        viewExtras.Remove((format, adUnitId));
    }

    /// <summary>Writes what the library holds to the log. The key itself stays out of it.</summary>
    public void ShowMediationDebugger()
    {
        DebuggerShows++;
        Log.Info($"Mediation debugger: initialized {IsInitialized}, SDK key {(SdkKey == "" ? "missing" : "set")}, consent {HasUserConsent?.ToString() ?? "unknown"}, "
        + $"do not sell {DoNotSell?.ToString() ?? "unknown"}, muted {IsMuted}, {DescribeServing()}, {ready.Count} ads ready, {views.Count} views");
    }

    // Making the view is its load, as for the library; a unit has one view, so a second replaces the first.
    private void CreateView(MediationFormat format, string adUnitId, Vector2 anchor, Vector2? topLeft)
    {
        if (!ViewLooks.TryGetValue(format, out var look)) throw new ArgumentException($"{format} has no view", nameof(format));
        DestroyView(format, adUnitId);
        MediationCallbacks formatCallbacks = callbacks[format];
        MediationAdInfo info = Info(format, adUnitId);
        var view = views[(format, adUnitId)] = new StandInView(this, adUnitId, look.Size, anchor, topLeft, look.Color,
            (() => formatCallbacks.RaiseClicked(info), () => formatCallbacks.RaiseExpanded(info), () => formatCallbacks.RaiseCollapsed(info)));
        view.Load(fill =>
        {
            if (fill == AdFill.Ad) formatCallbacks.RaiseLoaded(info);
            else formatCallbacks.RaiseLoadFailed(adUnitId, new MediationError(204, "No fill"));
        }, () => formatCallbacks.RaiseLoadFailed(adUnitId, new MediationError(-1, "Unspecified error")));
    }

    private static MediationAdInfo Info(MediationFormat format, string adUnitId) =>
        new(adUnitId, Formats[format].Text, NetworkName, Formats[format].Revenue, "estimated");
}
