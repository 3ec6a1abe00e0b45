namespace Throngway.Services.Mediation;

/// <summary>
/// A library that serves the ads of many networks. It keeps each loaded ad by its ad unit id and reports through callbacks of
/// the format, on the main thread or a thread of its own as it decides.
/// </summary>
public interface IMediation
{
    event Action<MediationConfiguration>? SdkInitialized;

    bool IsInitialized { get; }

    void SetSdkKey(string sdkKey);

    void SetHasUserConsent(bool hasUserConsent);

    void SetDoNotSell(bool doNotSell);

    void SetMuted(bool muted);

    /// <summary>Ends in <see cref="SdkInitialized"/>.</summary>
    void InitializeSdk(string[]? adUnitIds = null);

    MediationCallbacks Callbacks(MediationFormat format);

    void Load(MediationFormat format, string adUnitId);

    bool IsReady(MediationFormat format, string adUnitId);

    void Show(MediationFormat format, string adUnitId, string? placement = null, string? customData = null);

    /// <summary>Makes the view of a banner or MREC unit and starts its load; it stays hidden until shown.</summary>
    void CreateView(MediationFormat format, string adUnitId, MediationViewPosition position);

    /// <summary>At a point counted from the top-left corner of the screen.</summary>
    void CreateView(MediationFormat format, string adUnitId, float x, float y);

    void SetViewExtraParameter(MediationFormat format, string adUnitId, string key, string value);

    void ShowView(MediationFormat format, string adUnitId);

    void HideView(MediationFormat format, string adUnitId);

    void DestroyView(MediationFormat format, string adUnitId);

    /// <summary>The library's own debug tool, over the game.</summary>
    void ShowMediationDebugger();
}
