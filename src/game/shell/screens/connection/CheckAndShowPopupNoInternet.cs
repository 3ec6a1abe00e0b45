namespace NoInternetSystem;

/// <summary>Opens the no-internet popup as its scene starts, if a connection is required and there is none.</summary>
public sealed class CheckAndShowPopupNoInternet : Component
{
    protected override void OnStart()
    {
        if (GameConfig.RequireInternet && !Application.IsNetworkReachable) PopupNoInternetManager.OpenStatic();
    }
}
