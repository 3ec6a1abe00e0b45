/*
 * Provides the loading screen in two ways from the same Build. Install registers it as a resource
 * template, together with the setting that names it the default transitioner, for loads between
 * scenes. PlaceOpen puts an instance of its own straight into a scene, already open. Build needs
 * the figure sprite that Install registers, so Install has to run before either is used.
 */
using Tavix.ProgressSystem;
using Tavix.SceneTransitionerSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The game's name over a crowd that runs down the road, and a bar.</summary>
public static class LoadingScreen
{
    /// <summary>The sprite of the figure that the crowd is made of: square, standing on its lower edge.</summary>
    public const string FigurePath = "Sprites/Loading Figure";

    /// <summary>
    /// A stride of 0.42 seconds is the period of each figure's bob.
    /// </summary>
    private const float OpenSeconds = 0.15f, CloseSeconds = 0.2f, MinSeconds = 0.3f, BarsPerSecond = 4, StrideSeconds = 0.42f;

    /// <summary>From the back to the front: where the feet are, and the size.</summary>
    private static readonly (float X, float Y, float Size)[] Crowd =
    [
        (0, -100, 250), (-165, -215, 300), (170, -220, 300), (-325, -450, 390), (320, -455, 390), (0, -620, 570),
    ];

    public static void Install(GameSetup setup)
    {
        setup.Resources.Add(FigurePath, () => Fighters.RunningPicture);
        setup.Resources.Add(SceneTransitionerConst.filePathInResources_Template, Build);
        // The setting looks up the template by its path, so the two registrations belong together.
        setup.Resources.Add(SceneTransitionerConst.filePathInResources_Setting, () => new SceneTransitionerSetting
        {
            listPrefabData =
            [
                new(SceneTransitioner.defaultId, Resources.Require<SceneTransitioner>(SceneTransitionerConst.filePathInResources_Template)),
            ],
        });
    }

    /// <summary>Places the screen as the default transitioner, open from the first frame until its first load closes it.</summary>
    public static SceneTransitioner PlaceOpen(SceneBuilder scene)
    {
        // This instance does not come through the setting, so it is given the default id and told
        // to register itself.
        SceneTransitioner transitioner = Build();
        (transitioner.id, transitioner.registerWithManager) = (SceneTransitioner.defaultId, true);
        FirstAction first = transitioner.Window.FirstAction;
        (first.when, first.actionType) = (FirstAction.WhenType.FirstEnable, FirstAction.ActionType.OpenImmediate);
        // Enabling comes after the first action is set, because that action is tied to the first
        // enable.
        transitioner.Window.Object.SetActive(true);
        scene.Add(transitioner.Object);
        return transitioner;
    }

    /// <summary>
    /// Children are added from back to front: sky, crowd, logo, bar.
    /// </summary>
    private static SceneTransitioner Build()
    {
        var root = SceneObject.Template("Loading Screen");
        var screen = AnchoredRect.Create("Window", root.Transform);
        Window window = Popups.AddFadingWindow(screen, SortingLayers.Loading);
        (window.OpenDuration, window.CloseDuration) = (OpenSeconds, CloseSeconds);

        Image sky = screen.AddRoadBackdrop();
        // The backdrop catches the pointer, so touches do not pass to what lies under the loading
        // screen.
        sky.RaycastTarget = true;
        AddCrowd(screen);
        screen.AddLogo().Place(0, 560, 1000, 520).Add(new Pulse { Amount = 0.025f, Period = 2 });
        Progressor bar = AddBar(screen);
        return root.Add(new SceneTransitioner { window = window, mainBackground = sky, progressor = bar, minDuration = MinSeconds });
    }

    private static void AddCrowd(AnchoredRect screen)
    {
        Sprite figure = Resources.Require<Sprite>(FigurePath);
        foreach ((int index, (float x, float y, float size)) in Crowd.Index())
        {
            // Each shadow is added before its figure, to lie beneath it, and a little above the
            // foot line. The front figure, of size 570, has its feet at -620, its centre at -335
            // and a shadow 513 wide.
            screen.AddImage("Shadow", Icons.Glow, Palette.Panel.Dark with { A = 0.7f })
                .Place(x, y + size * 0.03f, size * 0.9f, size * 0.22f);
            // The phases run 0, 0.37, 0.74, 0.11, 0.48, 0.85, so no two of the six figures bob in
            // step.
            screen.AddIcon("Figure", figure, size).At(x, y + size / 2).Area
                .Add(new Bob { Reach = new Vector2(0, size * 0.025f), Period = StrideSeconds, Phase = index * 0.37f % 1 });
        }
    }

    private static Progressor AddBar(AnchoredRect screen)
    {
        Image fill = screen.AddProgressBar("Bar", Anchor.Bottom, 0, 210, 800, 92, Palette.Gold);
        fill.FillAmount = 0;
        Label caption = screen.AddText("Caption", "Loading 0%", 60).At(Anchor.Bottom, 0, 110);
        // One Progressor drives both the bar and the caption, so they cannot disagree. The format
        // rounds to whole numbers: 42.4 reads "Loading 42%". The starting fill and text match a
        // progress of zero.
        return screen.Add(new Progressor
        {
            animateValueMode = AnimateValueMode.Smooth,
            animateValueSpeed = BarsPerSecond,
            listProgressTarget =
            [
                fill.Area.Add(new ProgressTargetImage { image = fill }),
                caption.Area.Add(new ProgressTargetRichText { richText = caption, textFormat = "Loading {0:0}%" }),
            ],
        });
    }
}
