namespace Tavix.ProgressSystem;

/// <summary>Shows a <see cref="Progressor"/> that lists it.</summary>
public abstract class ProgressTarget : Component
{
    public abstract void UpdateTarget(Progressor progressor);
}
