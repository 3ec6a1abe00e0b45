using CombatSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Board;

/// <summary>The number at a fighter's feet, counted from 1. It gives way to the health bar when the fight begins.</summary>
public sealed class LevelBadge : Component
{
    private int shownLevel = -1;

    public required CharacterCombat Fighter { get; init; }

    public required Label Number { get; init; }

    public required CanvasGroup Group { get; init; }

    /// <summary>From the fighter, along the board's axes, whichever way the fighter turns.</summary>
    public Vector3 Offset { get; init; }

    protected override void OnLateFrame()
    {
        if (Fighter.MaxHealth > 0) Object.SetActive(false);

        // Fog does not touch a canvas: seen from the road, the badges would hang in the sky.
        Group.Alpha = Atmosphere.FogEnabled ? 0 : 1;
        if (shownLevel != Fighter.character.level) Number.Text = $"{(shownLevel = Fighter.character.level) + 1}";
        Transform.Position = Fighter.Transform.Position + Offset;
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }
}
