namespace Throngway.Engine.Tests;

/// <summary>A test in an empty world.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
