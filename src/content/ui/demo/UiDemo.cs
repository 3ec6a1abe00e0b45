/*
 * Builds the demo scene in one pass: sounds and camera first, then a screen with a grid of
 * buttons, each wired to the system it shows. The popup and the pot come from helpers that add
 * their own objects to the scene and return what the wiring needs, a window to open and a
 * transform for coins to start from.
 */
using MoneyDisplayerSystem.Demo;
using Tavix.ToastSystem;
using Tavix.SceneTransitionerSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>A button each for a popup, the three toasts, the loading screen and the flying coins.</summary>
internal static class UiDemo
{
    public const string SceneName = "UI Demo";

    private const float Column = 250, ButtonWidth = 470, ButtonHeight = 150;

    public static void Build(SceneBuilder scene)
    {
        SoundObjects.AddTo(scene);
        Camera camera = scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        camera.Transform.Position = new Vector3(0, 5.5f, -16);
        // Turns the camera from where it stands, so the position has to be set first.
        camera.Transform.LookAt(new Vector3(0, -1.2f, 0));

        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddText("Title", SceneName, 84, alignment: Anchor.Left).Place(Anchor.TopLeft, 290, -102, 480, 120);

        // Rows count upwards from the bottom. A step of 180 leaves 30 between buttons 150 high,
        // and columns at -250 and 250 leave the same 30 between buttons 470 wide.
        Button Add(string text, Tone tone, float x, int row, Sprite? icon = null) =>
            screen.AddButton(text, tone, text, icon, textSize: 56).Place(Anchor.Bottom, x, 290 + 180 * row, ButtonWidth, ButtonHeight);

        // Both toast buttons capture this one variable, so their numbers run on from each other: a
        // stacked toast 1 may be followed by a queued toast 2.
        int toasts = 0;
        Add("Stacked toast", Palette.Blue, -Column, 2).OnClick.Add(() => ToastMultiple.Show($"Toast {++toasts} pushes the others up"));
        Add("Queued toast", Palette.Blue, Column, 2).OnClick.Add(() => ToastSingle.Show($"Toast {++toasts} waits for its turn"));
        // Kept in a variable because its own click handler needs its transform, as the place the
        // toast rises from.
        Button rising = Add("Rising toast", Palette.Blue, -Column, 1);
        rising.OnClick.Add(() => ToastFlyUp.Show("Up it goes!", rising.Transform));
        // AddPopup runs once, while the scene is built; only Open is bound to the click, so each
        // click opens the same window.
        Add("Popup", Palette.Purple, Column, 1).OnClick.Add(AddPopup(scene).Open);
        Add("Reload scene", Palette.Green, 0, 0).OnClick.Add(() => SceneTransitioner.Default?.LoadSceneAsync(SceneName));
        // The initialiser runs from top to bottom, so the coin counter is added after the last two
        // buttons. Moved above them, it would no longer be the screen's last child, and its coins
        // would not fly over those buttons.
        screen.Add(new DemoMoneyDisplayer
        {
            buttonFromScreen = Add("From here", Palette.Gold, -Column, 3, Icons.Coin),
            buttonFromWorld = Add("From the pot", Palette.Gold, Column, 3, Icons.Coin),
            worldObject = AddPot(scene),
            worldCamera = camera,
            coinDisplayer = screen.AddCoinCounter(),
        });
    }

    private static Window AddPopup(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Popup Window");
        // Added before the popup so that it lies behind it, where it keeps the pointer from the
        // demo's buttons but not from the popup's own.
        root.AddDimmer();
        PopupParts popup = root.AddPopup("Popup", height: 760, closable: true);
        popup.Body.AddText("Text", "The buttons beneath take no clicks until this is closed.", 62, wrap: true).Stretch(20, 200, 20, 0);
        // The whole root fades while only the panel springs, so the dimmer keeps its size. The
        // window must exist before the two handlers below can refer to it.
        Window window = Popups.AddWindow(root, popup.Panel);
        popup.Body.AddButton("OK", Palette.Green, "OK").At(Anchor.Bottom, 0, 90).OnClick.Add(window.Close);
        popup.Close!.OnClick.Add(window.Close);
        scene.Add(root.Object);
        return window;
    }

    // A pot of gold on a pedestal. Its position is the top of the heap.
    private static Transform AddPot(SceneBuilder scene)
    {
        const int Slices = 32, Coins = 26;
        // Heights are measured down from the top of the heap: the dome starts at -0.42 and is 0.42
        // high, so it ends at 0.
        MeshBuilder mesh = new MeshBuilder()
            .Paint(Palette.Panel).Cylinder(new Vector3(0, -2.5f, 0), new Vector3(0, -2.05f, 0), 2.1f, Slices)
            .Paint(Palette.White).Cylinder(new Vector3(0, -2.05f, 0), new Vector3(0, -1.9f, 0), 1.85f, Slices)
            .Paint(Palette.Purple).Ellipsoid(new Vector3(0, -1.1f, 0), new Vector3(1.25f, 0.9f, 1.25f), Slices, 14)
            .Torus(new Vector3(0, -0.42f, 0), 1, 0.16f, Slices, 10)
            .Paint(Palette.Gold.Dark).Dome(new Vector3(0, -0.42f, 0), new Vector3(0.92f, 0.42f, 0.92f), Slices, 5)
            .Paint(Palette.Gold, glow: 0.2f);
        for (int i = 0; i < Coins; i++)
        {
            // The square root spreads the coins evenly over the area instead of crowding the
            // middle, and the golden angle keeps them from lining up. Coin 0 lies flat at the
            // centre; coin 13 of 26 gets 0.71 outward, so it sits 0.57 from the centre and tilts
            // by 28 degrees.
            float outward = MathF.Sqrt(i / (float)Coins), around = i * 137.5f;
            Vector3 place = Quaternion.Euler(0, around, 0) * new Vector3(0, 0.06f - 0.28f * outward * outward, 0.8f * outward);
            // The pushed placement is undone at the end of the statement, so each coin is placed
            // from the pot's origin and not from the coin before.
            using (mesh.Push(place, new Vector3(40 * outward, around + 30, 0))) mesh.Cylinder(Vector3.Zero, Vector3.UnitY * 0.07f, 0.2f, 14);
        }
        SceneObject pot = scene.Add("Pot");
        pot.Add(new MeshRenderer { Mesh = mesh.Build(), Material = new Material() });
        // The pedestal's foot is 2.5 below the origin, so this stands it at height 0.
        pot.Transform.Position = new Vector3(0, 2.5f, 0);
        return pot.Transform;
    }
}
