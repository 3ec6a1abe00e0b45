/*
 * Gives canvas tests a ready screen and short ways to build panels, cameras and further canvases
 * on the game of EngineTest. Rectangles are placed in units, but pointer positions and the boxes
 * in AssertBox are in pixels.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

/// <summary>A game with a scaled overlay: 1080 by 1920 units on 540 by 960 pixels.</summary>
public abstract class CanvasTest : EngineTest
{
    /// <summary>
    /// The centre of the 540 by 960 screen, in pixels.
    /// </summary>
    protected static readonly Vector2 Middle = new(270, 480);

    protected CanvasTest() => Screen = NewCanvas(new Canvas());

    protected AnchoredRect Screen { get; }

    protected static AnchoredRect NewCanvas(Canvas canvas)
    {
        AnchoredRect root = AnchoredRect.Create("Canvas");
        root.Add(canvas);
        root.Add<CanvasScaler>();
        return root;
    }

    /// <summary>
    /// The Image makes the panel a graphic, so the pointer can hit it.
    /// </summary>
    protected static AnchoredRect Panel(AnchoredRect parent, string name = "Panel") => parent.AddChild(name).Add<Image>().Area;

    protected static Camera NewCamera(bool drawsWorld = true) => new SceneObject("Camera").Add(new Camera { DrawsWorld = drawsWorld });

    protected static string[] Hits(Vector2 point)
    {
        List<Graphic> hits = [];
        CanvasRaycast.All(point, hits);
        return [.. hits.Select(hit => hit.Name)];
    }

    protected static void AssertBox(Rect expected, Rect actual)
    {
        // Corner and size are compared separately, each to within a twentieth of a pixel.
        Near.Equal(expected.Min, actual.Min, 0.05f);
        Near.Equal(expected.Size, actual.Size, 0.05f);
    }
}
