using Tavix.RxSystem.Examples;

namespace Throngway.Content;

/// <summary>A start-up whose process fails five times before it succeeds, driven by the digit keys.</summary>
internal static class InitializerDemo
{
    public const string SceneName = "Initializer Demo";

    public static void Build(SceneBuilder scene) => KeyList.AddTo(scene, SceneName,
        "1  start, and log the first result",
        "2  start from inside the callbacks of a token",
        "3  log how many attempts have started",
        "0  log the state")
        .Add<TestInitializer>();
}
