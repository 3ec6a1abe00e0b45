using Tavix.SaveGameSystem.PlayDeckNS.Demo;

namespace Throngway.Content;

/// <summary>The cloud save's download, a fresh login and a hundred levels of data, a key each.</summary>
internal static class CloudSaveDemo
{
    public const string SceneName = "Cloud Save Demo";

    public static void Build(SceneBuilder scene)
    {
        var demo = new DemoPlayDeckSaveGame();
        scene.Add("Cloud Save Demo").Add(demo);
        KeyCommands.Build(scene, SceneName, demo,
            (Key.I, "Download the cloud save", demo.Initialize),
            (Key.L, "Log out and in again", demo.LoginSaveGame),
            (Key.P, "Parse {}", demo.TestParseJson),
            (Key.S, "Set 100 levels", demo.SetData));
    }
}
