using Tavix.TrackingSystem;
using Tavix.TrackingSystem.Demo;
using Tavix.UMPSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>
/// A button each for the start of analytics, the three shapes of event and the user properties, and one that shows the
/// consent form again.
/// </summary>
internal static class AnalyticsDemo
{
    public const string SceneName = "Analytics Demo";

    private const float ButtonWidth = 620, ButtonHeight = 140;

    public static void Build(SceneBuilder scene)
    {
        CloudObjects.AddTo(scene);
        SceneObject tracking = scene.Add("Tracking Manager");
        // Started by its button, as the demo is about that start.
        tracking.Add(new TrackingManager { trackingService = tracking.Add<FirebaseTrackingService>(), autoInitializeOnStart = false });
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });

        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddText("Title", SceneName, 84, alignment: Anchor.Left).Place(Anchor.TopLeft, 340, -102, 600, 120);
        int row = 7;
        Button Add(string text, Tone tone) =>
            screen.AddButton(text, tone, text, textSize: 52).Place(Anchor.Bottom, 0, 170 + 170 * --row, ButtonWidth, ButtonHeight);

        screen.Add(new DemoTrackingSystem
        {
            buttonInitialize = Add("Initialize", Palette.Green),
            buttonLogEventNoParam = Add("Event, no parameter", Palette.Blue),
            buttonLogEventOneParam = Add("Events, one parameter", Palette.Blue),
            buttonLogEventMultiParam = Add("Event, three parameters", Palette.Blue),
            buttonSetUserProperty = Add("User property", Palette.Purple),
            buttonSetAllUserProperty = Add("All user properties", Palette.Purple),
        });
        screen.Add(new ButtonRevokeAdmobUMP { button = Add("Privacy options", Palette.Steel) });
    }
}
