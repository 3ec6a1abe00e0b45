namespace Tavix.RxSystem;

/// <summary>Waits until the caller's callback variable is invoked. It stays chained onto the variable afterwards.</summary>
public sealed class WaitForActionInvoke : WaitCondition
{
    private bool invoked;

    public WaitForActionInvoke(ref Action? action) => action += () => invoked = true;

    public override bool KeepWaiting => !invoked;
}
