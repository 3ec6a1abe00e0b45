namespace Throngway.Engine;

/// <summary>Anything whose lifetime the engine manages: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void DestroyNow() => IsDestroyed = true;
}
