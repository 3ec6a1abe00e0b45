using Throngway.Services.Ads;

namespace Throngway.Services.Mediation;

/// <summary>
/// Serves full-screen ads of its own after a short wait, each displayed, paid, rewarded when rewarded, and hidden by itself.
/// Told to fail, it fails loads, shows and its start; stalled, it holds them.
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

    private readonly Dictionary<MediationFormat, MediationCallbacks> callbacks =
        Enum.GetValues<MediationFormat>().ToDictionary(format => format, _ => new MediationCallbacks());

    private readonly HashSet<(MediationFormat, string)> ready = [];

    public event Action<MediationConfiguration>? SdkInitialized;

    /// <summary>What the start reports of the consent dialog: by default the privacy laws do not apply.</summary>
    public int ConsentDialogState { get; set; } = 2;

    public bool IsInitialized { get; private set; }

    public int Starts { get; private set; }

    public string SdkKey { get; private set; } = "";

    public bool? HasUserConsent { get; private set; }

    public bool? DoNotSell { get; private set; }

    public bool IsMuted { get; private set; }

    private protected override string WorkerName => "mediation";

    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetMuted(bool muted) => IsMuted = muted;

    public void InitializeSdk(string[]? adUnitIds = null)
    {
        Starts++;
        Serve(0.2, () => Started(true), () => Started(false));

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
        Serve(OpenSeconds, () =>
        {
            formatCallbacks.RaiseDisplayed(info);
            formatCallbacks.RaiseRevenuePaid(info);
            After(ShowSeconds, () =>
            {
                if (format == MediationFormat.Rewarded) formatCallbacks.RaiseReceivedReward(info);
                formatCallbacks.RaiseHidden(info);
            });
        }, () => formatCallbacks.RaiseDisplayFailed(info, new MediationError(-23, "Fullscreen ad already showing")));
    }

    private static MediationAdInfo Info(MediationFormat format, string adUnitId) =>
        new(adUnitId, Formats[format].Text, NetworkName, Formats[format].Revenue, "estimated");
}
