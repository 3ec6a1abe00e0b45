/*
 * Offers the logger demo by key and by button. The button calls TestDebug directly, while the key
 * has no action here, so KeyCommands only echoes it and the component has to read it.
 */
using Tavix.LogSystem.Demo;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The console logger, from the main thread and from a background thread.</summary>
internal static class LoggerDemo
{
    public const string SceneName = "Logger Demo";

    public static void Build(SceneBuilder scene)
    {
        var logger = new DemoQLogger();
        scene.Add("Demo Logger").Add(logger);
        // Pairing the key with an action here as well would add a second response to a press that
        // the component reads itself.
        KeyCommands keys = KeyCommands.Build(scene, SceneName, logger, (Key.Digit1, "Log a greeting"));
        keys.Screen.AddText("About", $"{DemoQLogger.TestDebugCommand}: a greeting now, and one from another thread a second later", 40,
            alignment: Anchor.Left, wrap: true).Place(Anchor.Bottom, 0, 500, 900, 120);
        keys.Screen.AddButton(DemoQLogger.TestDebugCommand, Palette.Blue, DemoQLogger.TestDebugCommand, textSize: 52)
            .Place(Anchor.Bottom, 0, 300, 620, 140)
            .OnClick.Add(logger.TestDebug);
    }
}
