namespace Throngway.Engine.Rendering;

/// <summary>Something that is drawn in the world while it is enabled. Overrides of the enable hooks call these, as a rule.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> active = [];
    private int slot = -1;

    static Renderer() => ProcessState.OnReset(active.Clear);

    internal static List<Renderer> Active => active;

    /// <summary>Adds what is to be drawn this frame. It is not called headless, so it must not change the game.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => SetDrawn(true);

    protected override void OnDisable() => SetDrawn(false);

    /// <summary>Lets a renderer with nothing to show stay off the list that each frame walks.</summary>
    private protected void SetDrawn(bool drawn)
    {
        if (drawn == slot >= 0) return;
        if (drawn)
        {
            slot = active.Count;
            active.Add(this);
            return;
        }
        Renderer last = active[^1];
        (active[slot], last.slot) = (last, slot);
        active.RemoveAt(active.Count - 1);
        slot = -1;
    }
}
