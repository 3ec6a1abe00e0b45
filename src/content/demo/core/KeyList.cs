/*
 * Lays out a static screen: a camera, a title and one text for each line, ending with a blank row
 * and a note about the log. It reads no keys itself; the caller gets the screen back and can add
 * to it.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The screen of a demo that is driven from the keyboard: its title, and what each key does.</summary>
internal static class KeyList
{
    private const float LineHeight = 78;

    public static AnchoredRect AddTo(SceneBuilder scene, string title, params string[] lines)
    {
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddText("Title", title, 84, alignment: Anchor.Left).Place(Anchor.TopLeft, 490, -102, 900, 120);
        string[] all = [.. lines, "", "Each line goes to the log: game.log, or the terminal with --verbose."];
        // With three lines given, five rows are placed, from -240 down to -240 - 78 * 4 = -552. A
        // line that wraps still gets one row's height.
        for (int i = 0; i < all.Length; i++)
            screen.AddText($"Line {i}", all[i], 44, alignment: Anchor.Left, wrap: true).Place(Anchor.TopLeft, 510, -240 - LineHeight * i, 940, LineHeight);
        return screen;
    }
}
