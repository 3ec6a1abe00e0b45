namespace Tavix.RxSystem;

/// <summary>A singleton that is placed in a scene and outlives scene changes.</summary>
public abstract class Singleton_ManualSpawn_Persistent<T> : Singleton_ManualSpawn<T> where T : Singleton_ManualSpawn_Persistent<T>
{
    protected sealed override bool IsPersistent => true;
}
