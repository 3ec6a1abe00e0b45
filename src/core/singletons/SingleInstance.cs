namespace Tavix.RxSystem;

/// <summary>
/// The rule that a component class has one live instance. <see cref="Singleton{T}"/> applies it by itself; a class that
/// needs another base calls <see cref="Claim"/> when it is created and <see cref="Release"/> when it is destroyed.
/// </summary>
public static class SingleInstance<T> where T : Component
{
    static SingleInstance() => ProcessState.OnReset(() => Current = null);

    /// <summary>The holder, or null when there is none or it has been destroyed.</summary>
    public static T? Current { get => field.IfAlive(); internal set; }

    /// <summary>Makes the component the holder. When there is another, it answers false and destroys the newcomer's object.</summary>
    public static bool Claim(T component)
    {
        Current ??= component;
        if (Current == component) return true;
        // The object lasts until the end of the frame, and the duplicate must not take steps meanwhile.
        component.Enabled = false;
        component.Object.Destroy();
        return false;
    }

    /// <summary>As <see cref="Claim"/>; the holder also moves to the scene root and outlives scene changes.</summary>
    public static bool ClaimAcrossScenes(T component)
    {
        if (!Claim(component)) return false;
        component.Transform.SetParent(null);
        component.Object.KeepAcrossScenes();
        return true;
    }

    public static void Release(T component)
    {
        if (Current == component) Current = null;
    }
}
