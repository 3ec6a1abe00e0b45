/*
 * Sets up the reactive test component and lists its six keys. None has an action, so KeyCommands
 * only echoes a press and the component does the work; a label changed here changes no behaviour.
 */
using Tavix.RxSystem;
using Tavix.RxSystem.Examples;

namespace Throngway.Content;

/// <summary>The dispatcher, subjects and wait tokens, driven by the digit keys.</summary>
internal static class ReactiveDemo
{
    public const string SceneName = "Reactive Demo";

    public static void Build(SceneBuilder scene)
    {
        // hp is set before the component joins the scene, so it is in place by the first callback.
        var test = new TestTavixRx { hp = new FloatRx() };
        scene.Add("Test Tavix Rx").Add(test);
        KeyCommands.Build(scene, SceneName, test,
            (Key.Digit1, "Run an action on the main thread"),
            (Key.Digit2, "Run an action after a real second"),
            (Key.Digit3, "Emit the time-out, heard once"),
            (Key.Digit4, "A token with a time-out callback"),
            (Key.Digit5, "Emit while another thread unsubscribes"),
            (Key.Digit6, "Two threads post ten lines each"));
    }
}
