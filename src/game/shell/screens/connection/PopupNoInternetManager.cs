using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace NoInternetSystem;

/// <summary>Blocks the game until there is a connection again. It has no other way out.</summary>
public sealed class PopupNoInternetManager : Component
{
    public const string WindowName = "popup no internet";

    private const float SecondsBetweenChecks = 1;
    private const float DegreesPerSecond = -180;

    public Window window = null!;
    public AnchoredRect loadingIcon = null!;

    private float lastTimeCheckInternet = -999;

    /// <summary>Null, with an error in the log, when the window is not packaged.</summary>
    public static PopupNoInternetManager? OpenStatic()
    {
        PopupNoInternetManager? popup = WindowManager.GetWindow(WindowName)?.Require<PopupNoInternetManager>();
        popup?.Open();
        return popup;
    }

    public void Open()
    {
        lastTimeCheckInternet = Clock.RealTime;
        window.Open();
    }

    public void CheckInternet()
    {
        if (Application.IsNetworkReachable) window.Close();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime - lastTimeCheckInternet > SecondsBetweenChecks)
        {
            lastTimeCheckInternet = Clock.RealTime;
            CheckInternet();
        }
        loadingIcon.LocalEulerAngles += new Vector3(0, 0, DegreesPerSecond * Clock.DeltaTime);
    }
}
