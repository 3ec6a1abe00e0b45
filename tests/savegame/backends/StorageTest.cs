using Throngway.Engine.Hosting;
using Throngway.Scribbler;

namespace Throngway.SaveGameTests;

/// <summary>A game with the save system on a disk that can be made to fail.</summary>
public abstract class StorageTest : IDisposable
{
    protected readonly FaultyFileSystem files = new();
    protected readonly TestGame game;

    protected StorageTest() => game = new TestGame(setup =>
    {
        setup.Files = files;
        Scribbles.Install(setup);
        Reconfigure?.Invoke(setup);
    });

    /// <summary>Changes the setup of every start from the next one on.</summary>
    protected Action<GameSetup>? Reconfigure { get; set; }

    protected string Folder => Path.Combine(game.DataDirectory, "SaveGame", "FileSplit", "db.0");

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Every file below a directory but the drafts, by relative path, in hexadecimal.</summary>
    protected static SortedDictionary<string, string> Contents(string directory) => new(
        Directory.GetFiles(directory, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".tmp")).ToDictionary(
            file => Path.GetRelativePath(directory, file), file => Convert.ToHexString(File.ReadAllBytes(file))));

    protected string PathOf(string file) => Path.Combine(Folder, file);

    protected void TickWriter(int times = 1) => game.Host.Workers.Tick("Save writer", times);

    /// <summary>Restarts on a data directory that holds just these files.</summary>
    protected void RestartFrom(SortedDictionary<string, string> contents) => game.Restart(whileStopped: () =>
    {
        Directory.Delete(game.DataDirectory, recursive: true);
        Directory.CreateDirectory(game.DataDirectory);
        foreach ((string name, string content) in contents)
        {
            string path = Path.Combine(game.DataDirectory, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Convert.FromHexString(content));
        }
    });
}
