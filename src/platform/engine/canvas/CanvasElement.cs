namespace Throngway.Engine.UI;

/// <summary>A component that belongs on a UI object.</summary>
public abstract class CanvasElement : Component
{
    public AnchoredRect Area => Object.Area;
}

public static class CanvasObjectExtensions
{
    extension(SceneObject target)
    {
        /// <summary>The transform of a UI object.</summary>
        public AnchoredRect Area => target.Transform as AnchoredRect
            ?? throw new InvalidOperationException($"'{target.Name}' is not a UI object: make it through {nameof(AnchoredRect)}");
    }
}
