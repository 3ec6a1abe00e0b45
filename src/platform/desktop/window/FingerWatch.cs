using Throngway.Engine.Hosting;

namespace Throngway.Desktop;

/// <summary>
/// Turns the fingers that the window library reports at each poll into downs, moves and lifts: an id new since the last
/// poll touched down, one that is missing lifted. A window that loses the focus or is minimised hears no more of its
/// fingers, so it cancels those it has; one that stays down after that is ignored until it lifts.
/// </summary>
internal sealed class FingerWatch(InputQueue queue)
{
    private readonly List<int> fingers = [], cancelled = [];

    public bool IsIdle => fingers.Count == 0 && cancelled.Count == 0;

    /// <param name="ids">The fingers down now, with their places in <paramref name="at"/>, in screen pixels.</param>
    /// <param name="away">The window has lost the focus, or is minimised.</param>
    public void Poll(ReadOnlySpan<int> ids, ReadOnlySpan<Vector2> at, bool away)
    {
        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            if (!away && ids.Contains(fingers[i])) continue;
            // Away, even a finger that the library stops reporting was taken away, not lifted.
            if (away)
            {
                queue.CancelFinger(fingers[i]);
                cancelled.Add(fingers[i]);
            }
            else
            {
                queue.LiftFinger(fingers[i]);
            }
            fingers.RemoveAt(i);
        }
        for (int i = cancelled.Count - 1; i >= 0; i--)
            if (!ids.Contains(cancelled[i])) cancelled.RemoveAt(i);
        for (int i = 0; i < ids.Length && !away; i++)
        {
            if (cancelled.Contains(ids[i])) continue;
            if (!fingers.Contains(ids[i])) fingers.Add(ids[i]);
            queue.PutFinger(ids[i], at[i]);
        }
    }
}
