/*
 * Turns a reading into a number of filled items and marks the whole row on each update, so items
 * also empty again when progress falls. Subclasses supply the list and the way one item shows its
 * state: a color, a sprite or being active.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Tavix.ProgressSystem;

/// <summary>Fills a row of items one by one, as pips.</summary>
public abstract class ProgressTargetRow<TItem> : ProgressTargetShare
{
    protected abstract List<TItem> Items { get; }

    protected abstract void Mark(TItem item, bool filled);

    protected sealed override void Show(float progress)
    {
        int filled = FilledCount(progress, Items.Count);
        // A count beyond the row, from progress above 1, just fills it all.
        for (int i = 0; i < Items.Count; i++) Mark(Items[i], i < filled);
    }

    /// <summary>Any progress at all fills the first.</summary>
    private static int FilledCount(float progress, int count)
    {
        // A reading a hair below 1 would otherwise be cut down and leave the last item empty.
        if (MathUtil.Approximately(progress, 1)) return count;
        // The cast cuts off the fraction: of 5 items, 0.5 fills 2, and 0.05 gives 0, which Max
        // lifts to 1.
        return progress <= 0 || MathUtil.Approximately(progress, 0) ? 0 : Math.Max(1, (int)(progress * count));
    }
}

public sealed class ProgressTargetImageChangeColor : ProgressTargetRow<Image>
{
    public Color emptyColor = new(0.5f, 0.5f, 0.5f), fillColor = new(0, 1, 0);
    public List<Image> listImage = [];

    protected override List<Image> Items => listImage;

    protected override void Mark(Image item, bool filled) => item.Color = filled ? fillColor : emptyColor;
}

public sealed class ProgressTargetImageChangeSprite : ProgressTargetRow<Image>
{
    public Sprite? emptySprite, fillSprite;
    public List<Image> listImage = [];

    protected override List<Image> Items => listImage;

    protected override void Mark(Image item, bool filled) => item.Sprite = filled ? fillSprite : emptySprite;
}

public sealed class ProgressTargetSetActiveSceneObject : ProgressTargetRow<SceneObject>
{
    public List<SceneObject> listSceneObject = [];

    protected override List<SceneObject> Items => listSceneObject;

    protected override void Mark(SceneObject item, bool filled) => item.SetActive(filled);
}
