using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace Tavix.UMPSystem;

/// <summary>A spinner over the game while a consent form loads. There is one at a time, made on first use and reused.</summary>
public sealed class PopupLoadingConsentFormAdmob : Component
{
    public const string ResourcePath = "Tavix/UMPSystem/Popup Loading Consent Form Admob";

    public Window window = null!;
    public AnchoredRect loadingIcon = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 180;

    static PopupLoadingConsentFormAdmob() => ProcessState.OnReset(() => instance = null);

    /// <summary>The live popup, or null.</summary>
    public static PopupLoadingConsentFormAdmob? instance { get; private set; }

    /// <summary>Null, with an error in the log, when the popup is not packaged.</summary>
    public static PopupLoadingConsentFormAdmob? StaticOpen()
    {
        if (!instance.IsAlive())
        {
            if (Resources.Load<PopupLoadingConsentFormAdmob>(ResourcePath) is not { } template)
            {
                Log.Error($"Cannot find the consent form's loading popup at: Resources/{ResourcePath}");
                return null;
            }
            instance = template.Instantiate();
        }
        instance!.Open();
        return instance;
    }

    public void Open() => window.Open();

    public void Close() => window.Close();

    protected override void OnCreate()
    {
        if (instance.IsAlive() && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
    }

    protected override void OnFrame() => loadingIcon.LocalEulerAngles += new Vector3(0, 0, rotateSpeed * Clock.UnscaledDeltaTime);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
