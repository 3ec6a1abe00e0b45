/*
 * Maps full class names to factories, so that text in a table row can choose a handler. Reset
 * leaves only the base handler, so subclasses must be registered again after a process reset,
 * before a row first asks for them.
 */
namespace GameItemSystem;

/// <summary>The handler classes that a row of the item table may name, by their full names.</summary>
public static class GameItemDataHandlers
{
    private static readonly Dictionary<string, Func<GameItemDataHandler>> factories = [];

    static GameItemDataHandlers()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>
    /// Registering a type twice just replaces its factory.
    /// </summary>
    public static void Register<T>() where T : GameItemDataHandler, new() => factories[typeof(T).FullName!] = () => new T();

    public static bool Contains(string className) => factories.ContainsKey(className);

    /// <summary>
    /// Builds a new handler on each call; GameItemRow keeps the one it gets.
    /// </summary>
    internal static GameItemDataHandler Create(string className) => factories.TryGetValue(className, out var create)
        ? create()
        : throw new KeyNotFoundException($"Cannot found GameItemDataHandler class type: {className}");

    private static void Reset()
    {
        factories.Clear();
        Register<GameItemDataHandler>();
    }
}
