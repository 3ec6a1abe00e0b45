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
        AnchoredRect screen = KeyList.AddTo(scene, SceneName,
            "1  log a greeting",
            $"{DemoQLogger.TestDebugCommand}  a greeting now, and one from another thread a second later");
        DemoQLogger logger = screen.Add<DemoQLogger>();
        screen.AddButton(DemoQLogger.TestDebugCommand, Palette.Blue, DemoQLogger.TestDebugCommand, textSize: 52)
            .Place(Anchor.Bottom, 0, 300, 620, 140)
            .OnClick.Add(logger.TestDebug);
    }
}
