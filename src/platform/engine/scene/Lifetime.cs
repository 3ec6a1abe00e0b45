using System.Diagnostics.CodeAnalysis;

namespace Throngway.Engine;

public static class Lifetime
{
    /// <summary>The one "null or destroyed" test. An object stays alive until the end of the frame that destroys it.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;

    /// <summary>Destroys the object at the end of this frame, or once <paramref name="delay"/> scaled seconds have passed.</summary>
    public static void Destroy(this EngineObject? target, float delay = 0)
    {
        if (target.IsAlive()) World.ScheduleDestruction(target, delay);
    }

    /// <summary>Destroys the object inside this call.</summary>
    public static void DestroyImmediately(this EngineObject? target)
    {
        if (target.IsAlive()) target.DestroyNow();
    }

    /// <summary>
    /// Makes a deep copy of a template or a live object, with the same local pose under <paramref name="parent"/>.
    /// The copy is created and enabled inside this call, unless the parent belongs to a template.
    /// </summary>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) =>
        ObjectCopier.Copy(original, original, parent, null);

    /// <summary>Copies the component's whole object and answers the component's counterpart in the copy.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        ObjectCopier.Copy(original.Object, original, parent, null);

    /// <summary>Copies an object to a world pose, which its components already see when they are created.</summary>
    public static SceneObject Instantiate(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCopier.Copy(original, original, parent, (position, rotation));
}
