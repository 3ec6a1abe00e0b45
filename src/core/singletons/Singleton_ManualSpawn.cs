namespace Tavix.RxSystem;

/// <summary>A singleton that is placed in a scene and goes with it.</summary>
public abstract class Singleton_ManualSpawn<T> : Singleton<T> where T : Singleton_ManualSpawn<T>
{
    public static T? Instance => instance;

    /// <summary>For callers to whom a missing instance is a mistake in the scene.</summary>
    public static T Required => instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    protected override bool IsPersistent => false;
}
