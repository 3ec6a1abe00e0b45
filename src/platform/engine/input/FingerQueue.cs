namespace Throngway.Engine.Hosting;

/// <summary>
/// The fingers that the host reported, turned into one list of touches a frame. Each finger's downs, lifts and cancels are
/// kept in order and handed out one a frame, as the button's edges are, so that a tap shorter than a frame still begins in
/// one frame and ends in the next. A finger that ended is left out of the frame after, so that its id begins anew only after a
/// frame without it.
/// </summary>
internal sealed class FingerQueue
{
    private enum Edge { Down, Lift, Cancel }

    private readonly List<(int Id, Edge Edge, Vector2 Position)> edges = [];
    private readonly List<Finger> fingers = [];
    private readonly List<int> changed = [];

    public void Put(int id, Vector2 at)
    {
        int index = IndexOf(id);
        if (index >= 0 && fingers[index].IsDown)
        {
            fingers[index] = fingers[index] with { Position = at };
            return;
        }
        if (index < 0)
        {
            index = fingers.Count;
            fingers.Add(new Finger(id, at, IsDown: false, Pending: 0));
        }
        fingers[index] = new Finger(id, at, IsDown: true, fingers[index].Pending + 1);
        edges.Add((id, Edge.Down, at));
    }

    public void Lift(int id, bool cancelled)
    {
        int index = IndexOf(id);
        if (index < 0 || !fingers[index].IsDown) return;
        Finger finger = fingers[index];
        fingers[index] = finger with { IsDown = false, Pending = finger.Pending + 1 };
        edges.Add((id, cancelled ? Edge.Cancel : Edge.Lift, finger.Position));
    }

    /// <summary>Turns last frame's touches into this frame's.</summary>
    public void Next(List<Touch> touches)
    {
        changed.Clear();
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsDown) continue;
            changed.Add(touches[i].FingerId);
            touches.RemoveAt(i);
        }
        for (int i = 0; i < edges.Count; i++)
        {
            var edge = edges[i];
            if (changed.Contains(edge.Id)) continue;
            edges.RemoveAt(i--);
            changed.Add(edge.Id);
            Settle(edge.Id);
            TouchPhase phase = edge.Edge switch
            {
                Edge.Down => TouchPhase.Began,
                Edge.Lift => TouchPhase.Ended,
                _ => TouchPhase.Canceled,
            };
            if (phase == TouchPhase.Began) touches.Add(new Touch(edge.Id, edge.Position, phase));
            else touches[TouchIndex(touches, edge.Id)] = new Touch(edge.Id, edge.Position, phase);
        }
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (changed.Contains(touch.FingerId)) continue;
            // A finger with edges still to come keeps its place until they are handed out.
            Finger finger = fingers[IndexOf(touch.FingerId)];
            Vector2 at = finger.Pending == 0 ? finger.Position : touch.Position;
            touches[i] = touch with { Position = at, Phase = at == touch.Position ? TouchPhase.Stationary : TouchPhase.Moved };
        }
    }

    private void Settle(int id)
    {
        int index = IndexOf(id);
        Finger finger = fingers[index] with { Pending = fingers[index].Pending - 1 };
        if (finger is { IsDown: false, Pending: 0 }) fingers.RemoveAt(index);
        else fingers[index] = finger;
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < fingers.Count; i++)
            if (fingers[i].Id == id) return i;
        return -1;
    }

    private static int TouchIndex(List<Touch> touches, int id)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == id) return i;
        return -1;
    }

    /// <param name="Pending">Edges of this finger not yet handed out.</param>
    private readonly record struct Finger(int Id, Vector2 Position, bool IsDown, int Pending);
}
