/*
 * Narrows the generic start-up to a process that yields a bool, so callers supply no result
 * functions. A token that ends with false is a failed attempt, just like a faulted or cancelled
 * one, and with retry on it leads to another.
 */
namespace Tavix.RxSystem;

/// <summary>An initializer whose result is the success flag itself.</summary>
public sealed class InitializerBool : Initializer<bool>
{
    private InitializerBool(Component owner, bool autoReInit, Action? executeOneTimeSetup, Func<WaitToken<bool>>? executeInitProcess)
        : base(owner, autoReInit, executeOneTimeSetup, executeInitProcess, static result => result, static () => false) { }

    public static InitializerBool Create(
        Component owner, bool autoReInit, Action? executeOneTimeSetup, Func<WaitToken<bool>>? executeInitProcess) =>
        new(owner, autoReInit, executeOneTimeSetup, executeInitProcess);

    /// <summary>
    /// The setup runs before the first attempt only: neither a retry nor a new start after
    /// StopInitialize repeats it, because NumberStartInit is not reset.
    /// </summary>
    public static InitializerBool CreateAutoReInit(
        Component owner, Action? executeOneTimeSetup, Func<WaitToken<bool>>? executeInitProcess) =>
        new(owner, true, executeOneTimeSetup, executeInitProcess);

    public static InitializerBool CreateAutoReInit(Component owner, Func<WaitToken<bool>>? executeInitProcess) =>
        new(owner, true, null, executeInitProcess);

    public static InitializerBool CreateNoAutoReInit(
        Component owner, Action? executeOneTimeSetup, Func<WaitToken<bool>>? executeInitProcess) =>
        new(owner, false, executeOneTimeSetup, executeInitProcess);

    public static InitializerBool CreateNoAutoReInit(Component owner, Func<WaitToken<bool>>? executeInitProcess) =>
        new(owner, false, null, executeInitProcess);
}
