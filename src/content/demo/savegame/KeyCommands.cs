/*
 * Lists keys with their labels and, each frame, runs the action of each key pressed. Build draws
 * the rows, stores the key and action pairs, and attaches the component to the target's object, so
 * the target must already be on one.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>A demo screen that lists its keys and runs the command of each key pressed.</summary>
internal sealed class KeyCommands : Component
{
    private const float LineHeight = 50;

    private readonly List<(Key Key, Action Run)> commands = [];

    public static KeyCommands Build(SceneBuilder scene, string title, Component target, params (Key Key, string Label, Action Run)[] commands)
    {
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddText("Title", title, 72, alignment: Anchor.Left).Place(Anchor.TopLeft, 300, -80, 560, 100);
        for (int i = 0; i < commands.Length; i++)
        {
            (Key key, string label, _) = commands[i];
            // The fourth row is at -170 - 50 * 3 = -320.
            screen.AddText(label, $"{key}: {label}", 36, alignment: Anchor.Left).Place(Anchor.TopLeft, 300, -170 - LineHeight * i, 560, LineHeight);
        }
        var keys = new KeyCommands();
        // The labels are needed only for the texts, so just the key and the action are kept.
        keys.commands.AddRange(commands.Select(command => (command.Key, command.Run)));
        target.Object.Add(keys);
        return keys;
    }

    protected override void OnFrame()
    {
        foreach ((Key key, Action run) in commands)
        {
            // Actions run inside the frame, in list order; two keys pressed in the same frame run
            // both, one after the other.
            if (Input.WasPressed(key)) Log.Guard(run);
        }
    }
}
