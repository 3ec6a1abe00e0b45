using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

/// <summary>A game with one open database in memory.</summary>
public abstract class TreeFixture : IDisposable
{
    protected TreeFixture() => Open();

    protected TestGame Game { get; } = new(CoreSetup.Install);

    protected Database Db { get; private set; } = null!;

    private protected MemoryStorage Storage { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static string Keys(IEnumerable<SGNode> nodes) => string.Join(' ', nodes.Select(node => node.Key));

    /// <summary>Saves, then goes on with a new database that knows only what was stored.</summary>
    protected void Reopen()
    {
        Db.SaveAllChangesImmediately();
        Open();
    }

    private void Open()
    {
        Db = new Database("test", Storage);
        Db.OpenDatabase();
    }
}
