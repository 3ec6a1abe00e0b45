namespace BootGameSystem;

/// <summary>A step that waits for nothing: its work is done when <see cref="BootAction.Run"/> returns.</summary>
public abstract class InstantBootAction : BootAction
{
    protected sealed override IEnumerator Timeline()
    {
        Execute();
        yield break;
    }

    protected abstract void Execute();
}
