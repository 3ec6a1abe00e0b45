namespace Tavix.RxSystem;

/// <summary>A singleton that is built on first use and goes with its scene.</summary>
public abstract class Singleton_AutoSpawn<T> : Singleton<T> where T : Singleton_AutoSpawn<T>, new()
{
    /// <summary>Null only for a class whose <see cref="CreateInstance"/> can fail; the next read then tries again.</summary>
    public static T Instance => (SingleInstance<T>.Current ??= Internal_CreateInstance())!;

    protected override bool IsPersistent => false;

    /// <summary>Builds the live instance. It is called on a throw-away component that has no scene object.</summary>
    protected abstract T? CreateInstance();

    private static T? Internal_CreateInstance()
    {
        var factory = new T();
        T? created = factory.CreateInstance();
        factory.DestroyImmediately();
        return created;
    }
}
