using CharacterSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Keeps a fighter's health bar over its head and facing the camera.</summary>
public sealed class CharacterCanvas : Component
{
    public Character character = null!;
    public AnchoredRect healthBar = null!;

    /// <summary>The bar's anchored height, by the fighter's level.</summary>
    public List<float> listHeightOffset = [];

    private Vector3 originalPosition;

    protected override void OnCreate()
    {
        originalPosition = Transform.LocalPosition;
        RaiseBar();
    }

    // Late, so that a fighter who turns in this frame does not take the canvas along.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
        Transform.LocalPosition = originalPosition;
        RaiseBar();
    }

    // A board cell keeps its figure through merges, so the level changes under the canvas.
    private void RaiseBar() => healthBar.AnchoredPosition = healthBar.AnchoredPosition with { Y = listHeightOffset[character.level] };
}
