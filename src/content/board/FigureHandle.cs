using BattleBoardSystem;
using CharacterSystem;
using Throngway.Engine.Physics;

namespace Throngway.Content.Board;

/// <summary>
/// Fits a collider to the figure on a cell. Seen from the camera a body covers the tile behind it, so without this a press
/// on a fighter's head would pick its neighbour.
/// </summary>
public sealed class FigureHandle : Component
{
    private const float RadiusPerHeight = 0.3f;

    public required MergeCellManager Cell { get; init; }

    public required CapsuleCollider Shape { get; init; }

    protected override void OnLateFrame()
    {
        Character? figure = Cell.GetCurrentActiveCharacter();
        // A figure that is being carried no longer hides anything on its cell.
        Shape.Enabled = figure != null && figure.Transform.LocalPosition == Vector3.Zero;
        if (figure is null) return;

        float height = Fighters.Height(figure.characterType, figure.level);
        if (Shape.Height != height) (Shape.Height, Shape.Radius, Shape.Center) = (height, height * RadiusPerHeight, Vector3.UnitY * height / 2);
    }
}
