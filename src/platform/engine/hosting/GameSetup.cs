using Throngway.Engine.Storage;

namespace Throngway.Engine.Hosting;

/// <summary>Everything that makes the engine one particular game.</summary>
public sealed class GameSetup
{
    public string ProductName { get; set; } = "";

    public ResourcePackage Resources { get; } = new();

    public Dictionary<string, Action<SceneBuilder>> Scenes { get; } = [];

    /// <summary>Null starts with an empty world.</summary>
    public string? FirstScene { get; set; }

    public List<Action> BeforeFirstScene { get; } = [];

    /// <summary>These run once the first scene's objects are created and enabled, and before they start.</summary>
    public List<Action> AfterFirstScene { get; } = [];

    public int Seed { get; set; }

    /// <summary>Where everything that outlives the process is kept.</summary>
    public string DataDirectory { get; set; } = "";

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    public Settings Settings { get; set; } = Settings.Load("{}");

    public ILogSink? LogSink { get; set; }
}
