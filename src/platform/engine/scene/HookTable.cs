/*
 * Finds by reflection which life cycle hooks a component class overrides and caches the flags per
 * type; a component fetches them when attached and skips calls whose flag is missing.
 */
using System.Reflection;

namespace Throngway.Engine;

[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Focus = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>Knows which hooks a component class overrides, so that a frame costs nothing for those that it does not.</summary>
internal static class HookTable
{
    private static readonly Dictionary<Type, Hooks> known = [];

    public static Hooks OverriddenBy(Type type)
    {
        if (known.TryGetValue(type, out Hooks found)) return found;
        foreach (Hooks hook in Enum.GetValues<Hooks>())
        {
            Type[] parameters = hook is Hooks.Pause or Hooks.Focus ? [typeof(bool)] : [];
            // Flag names must match the methods: Frame looks for OnFrame. None matches no method
            // and adds nothing.
            MethodInfo? method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            // An override inherited from an intermediate base class counts too.
            if (method != null && method.DeclaringType != typeof(Component)) found |= hook;
        }
        return known[type] = found;
    }
}
