/*
 * Keeps the running routines in a list and resumes them in two passes, one for the frame and one
 * for its end.
 */
namespace Throngway.Engine;

/// <summary>Resumes routines in the order in which they began.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> routines = [];

    static RoutineScheduler() => ProcessState.OnReset(routines.Clear);

    public static void Start(Routine routine)
    {
        // The first step runs before listing, so a routine that ends in it is never listed.
        routine.ResumeIfDue();
        if (routine.IsRunning) routines.Add(routine);
    }

    public static void RunFrame()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is fixed first: routines started during the pass are appended and wait. One
        // that yielded in frame 7 resumes here in frame 8 at the earliest.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { IsRunning: true, AwaitsEndOfFrame: false } routine && routine.YieldFrame != Clock.FrameCount)
                routine.ResumeIfDue();
    }

    public static void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { IsRunning: true, AwaitsEndOfFrame: true } routine) routine.ResumeIfDue();
    }
}
