namespace Tavix.RxSystem;

/// <summary>A singleton that is built on first use and outlives scene changes.</summary>
public abstract class Singleton_AutoSpawn_Persistent<T> : Singleton_AutoSpawn<T> where T : Singleton_AutoSpawn_Persistent<T>, new()
{
    protected sealed override bool IsPersistent => true;
}
