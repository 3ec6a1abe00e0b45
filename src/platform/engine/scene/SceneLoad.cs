namespace Throngway.Engine;

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad : WaitCondition
{
    /// <summary>Where <see cref="Progress"/> stands while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    public override bool KeepWaiting => !IsDone;
}
