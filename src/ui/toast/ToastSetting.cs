namespace Tavix.ToastSystem;

/// <summary>Names the template that each kind of toast is made from.</summary>
public sealed class ToastSetting : Asset
{
    public const string Folder = "Tavix";

    /// <summary>Where a kind looks for its template when no setting names one.</summary>
    public const string FallbackFolder = "Tavix/Toast Default";

    private static ToastSetting? m_instance;

    public ToastSingle? m_toastSingle;
    public ToastMultiple? m_toastMultiple;
    public ToastFlyUp? m_toastFlyUp;

    static ToastSetting() => ProcessState.OnReset(() => m_instance = null);

    public static ToastSetting? Instance => m_instance ??= Resources.LoadAll<ToastSetting>(Folder).FirstOrDefault();
}
