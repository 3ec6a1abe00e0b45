using Tavix.RxSystem;
using Tavix.RxSystem.Examples;

namespace Throngway.Content;

/// <summary>The dispatcher, subjects and wait tokens, driven by the digit keys.</summary>
internal static class ReactiveDemo
{
    public const string SceneName = "Reactive Demo";

    public static void Build(SceneBuilder scene) => KeyList.AddTo(scene, SceneName,
        "1  run an action on the main thread",
        "2  run an action after a real second",
        "3  emit the time-out, heard once",
        "4  a token with a time-out callback",
        "5  emit while another thread unsubscribes",
        "6  two threads post ten lines each")
        .Add(new TestTavixRx { hp = new FloatRx() });
}
