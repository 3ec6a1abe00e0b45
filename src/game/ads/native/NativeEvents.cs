namespace Tavix.AdsSystem;

/// <summary>A native ad reports only its load: the game draws it, so there is no display, click or close to hear of.</summary>
public sealed class NativeEvents : AdsLoadEvents;

public sealed class NativePhaseEvents
{
    public readonly Subject<OnStartValidateAdsData> OnStartValidate = new();
    public readonly Subject<OnAfterValidateNativeData> OnAfterValidate = new();
    public readonly Subject<OnStartShowAdsData> OnStartShow = new();
    public readonly Subject<OnAfterShowNativeData> OnAfterShow = new();
}
