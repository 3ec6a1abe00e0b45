namespace Throngway.Engine.Rendering;

/// <summary>Something that is drawn in the world while it is enabled. Overrides of the enable hooks must call these.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> active = [];
    private int slot = -1;

    static Renderer() => ProcessState.OnReset(active.Clear);

    internal static List<Renderer> Active => active;

    /// <summary>Adds what is to be drawn this frame. It is not called headless, so it must not change the game.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        slot = active.Count;
        active.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = active[^1];
        (active[slot], last.slot) = (last, slot);
        active.RemoveAt(active.Count - 1);
    }
}
