/*
 * Puts the demo component on a scene object and builds a key screen without keys, to which it adds
 * an explanation and a state line. StateLine sits on the same object as the demo and rewrites its
 * label each frame from FirebaseManager.IsInitialized.
 */
using Tavix.FirebaseSystem;
using Tavix.FirebaseSystem.Demo;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>Starts the cloud suite's app core as the scene opens, and shows how far it has come.</summary>
internal static class CloudSuiteDemo
{
    public const string SceneName = "Cloud Suite Demo";

    public static void Build(SceneBuilder scene)
    {
        var demo = new DemoFirebaseSystem();
        scene.Add("Demo Firebase System").Add(demo);
        // The typed empty array picks the overload: with no argument at all, the call would fit
        // both the commands and the pages form.
        KeyCommands keys = KeyCommands.Build(scene, SceneName, demo, Array.Empty<KeyCommand>());
        keys.Screen.AddText("About", "No keys: the app core starts as the scene opens, and every step goes to the log.", 40,
            alignment: Anchor.Left, wrap: true).Place(Anchor.TopLeft, 490, -300, 900, 140);
        Label state = keys.Screen.AddText("State", "", 44, Palette.Gold, Anchor.Left).Place(Anchor.TopLeft, 490, -440, 900, 66);
        demo.Object.Add(new StateLine { label = state });
    }

    private sealed class StateLine : Component
    {
        public Label label = null!;

        /// <summary>
        /// Polls the flag, so the label needs no callback and follows the flag in either direction.
        /// </summary>
        protected override void OnFrame() => label.Text = FirebaseManager.IsInitialized ? "App core: started" : "App core: starting…";
    }
}
