using System.Runtime.CompilerServices;
using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>
/// What the simulated formats share: one live component per class that outlives scenes, the 20% draw that fails a load or a
/// show, their log lines, and the plain overlay pieces built at run time over the first canvas of the scene.
/// </summary>
public abstract class ORVSDKFakeAdsFormat<TSelf> : Component where TSelf : ORVSDKFakeAdsFormat<TSelf>, new()
{
    private const float FailureChance = 0.2f;

    private static TSelf? _instance;

    static ORVSDKFakeAdsFormat() => ProcessState.OnReset(() => (_instance, Draw) = (null, null));

    public event Action<string, object>? OnAdLoadedEvent;
    public event Action<string, object>? OnAdLoadFailedEvent;
    public event Action<string, object>? OnAdClickedEvent;
    public event Action<string, object>? OnAdRevenuePaidEvent;

    /// <summary>Reading it with no live instance makes one on a scene object of the class's name.</summary>
    public static TSelf Instance
    {
        get => _instance.IfAlive() ?? new SceneObject(typeof(TSelf).Name).Add<TSelf>();
        set => _instance = value;
    }

    /// <summary>For tests: the draw in [0, 1]; below 0.2 fails.</summary>
    internal static Func<float>? Draw { get; set; }

    /// <summary>"[Interstitial]" and so on.</summary>
    private protected abstract string Tag { get; }

    /// <summary>"FakeInterstitial" and so on: the overlay is this and "_" and its unit, a canvas made for it this and "Canvas".</summary>
    private protected abstract string OverlayName { get; }

    private protected static string AdInfo(string? adUnitId) => "AdInfo: " + adUnitId;

    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        _instance = (TSelf)this;
        Object.KeepAcrossScenes();
        OnClaimed();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Runs once the component is the instance.</summary>
    private protected virtual void OnClaimed() { }

    private protected bool DrawFails() => (Draw?.Invoke() ?? Dice.Value) < FailureChance;

    private protected void Info(string text, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        ORVSDKLogger.SimulatorLog(Tag + " - " + text, member, file, line);

    private protected void Warning(string text, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) => ORVSDKLogger.SimulatorLogWarning(Tag + " - " + text, member, file, line);

    private protected void Error(string text, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) => ORVSDKLogger.SimulatorLogError(Tag + " - " + text, member, file, line);

    private protected void RaiseLoaded(string? adUnitId, object info) => OnAdLoadedEvent?.Invoke(adUnitId!, info);

    private protected void RaiseLoadFailed(string? adUnitId, object error) => OnAdLoadFailedEvent?.Invoke(adUnitId!, error);

    private protected void RaiseClicked(string? adUnitId, object info) => OnAdClickedEvent?.Invoke(adUnitId!, info);

    private protected void RaiseRevenuePaid(string? adUnitId, object info) => OnAdRevenuePaidEvent?.Invoke(adUnitId!, info);

    /// <summary>The first active canvas of the scene, or a plain one made for the overlay, which goes with the scene.</summary>
    private protected AnchoredRect FindCanvas()
    {
        if (World.FindAll<Canvas>().FirstOrDefault(canvas => canvas.IsRoot) is { } found) return found.Area;
        Error("Không tìm thấy Canvas: Tạo Canvas mặc định...");
        AnchoredRect made = AnchoredRect.Create(OverlayName + "Canvas");
        made.Add<Canvas>();
        made.Add<CanvasScaler>();
        return made;
    }

    /// <summary>A root that covers the whole canvas or sits at a fixed place on it, with a plain background.</summary>
    private protected AnchoredRect AddRoot(AnchoredRect canvas, string adUnitId, Color color, Func<AnchoredRect, AnchoredRect> place)
    {
        AnchoredRect root = place(canvas.AddChild(OverlayName + "_" + adUnitId));
        root.Add(new Image { Color = color });
        return root;
    }

    /// <summary>The "X" at the top-right corner of a root.</summary>
    private protected static Button AddCloseButton(AnchoredRect root, float inset, float size, Color color, Color textColor, float fontSize,
        Action close)
    {
        AnchoredRect area = root.AddChild("CloseButton").Dock(Anchor.TopRight, inset, inset, size, size);
        area.Add(new Image { Color = color });
        var button = area.Add<Button>();
        button.OnClick.Add(close);
        area.AddChild("Text").Stretch().Add(new Label { Text = "X", FontSize = fontSize, Color = textColor });
        return button;
    }

    /// <summary>A row that shares its width among its buttons.</summary>
    private protected static AnchoredRect AddButtonRow(AnchoredRect row, float padding, float spacing, Vector2 alignment)
    {
        row.Add(new RowLayout
        {
            Padding = new Vector4(padding, padding, padding, padding),
            Spacing = spacing,
            Alignment = alignment,
            ChildWidths = ChildSizing.Expand,
            ChildHeights = ChildSizing.Expand,
        });
        return row;
    }

    /// <summary>A grey button with a black label; a click runs the callback when there is one.</summary>
    public void CreateButton(string label, Action? callback, out Button button, AnchoredRect parent) =>
        button = CreateButton(label, callback, parent, ButtonSize, ButtonFontSize);

    private protected virtual Vector2 ButtonSize => new(80, 40);

    private protected virtual float ButtonFontSize => 14;

    private Button CreateButton(string label, Action? callback, AnchoredRect parent, Vector2 size, float fontSize)
    {
        AnchoredRect area = parent.AddChild(label + "Button").Place(0, 0, size.X, size.Y);
        area.Add(new Image { Color = new Color(0.5f, 0.5f, 0.5f, 1) });
        var button = area.Add<Button>();
        if (callback is not null) button.OnClick.Add(callback);
        area.AddChild("Text").Stretch().Add(new Label { Text = label, FontSize = fontSize, Color = new Color(0, 0, 0, 1) });
        Info("Tạo nút: Nút '" + label + "' đã được tạo trong " + parent.Object.Name);
        return button;
    }
}
