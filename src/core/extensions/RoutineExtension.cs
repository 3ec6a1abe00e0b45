namespace Tavix.Extensions;

public static class RoutineExtension
{
    /// <summary>Stops a routine that runs on <paramref name="component"/>, when there is one.</summary>
    public static void StopIfNotNull(this Routine? routine, Component component)
    {
        if (routine != null) component.StopRoutine(routine);
    }
}
