/*
 * Paints three parts of the battle board from three swatches when the set button is tapped. The
 * board is looked up at each tap, its border renderer on the board itself and the other two on
 * named children.
 */
using BattleBoardSystem;
using ColorPickerSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>Recolours the board: its border, its ground and the lines of its cells, each from a swatch.</summary>
public sealed class ButtonCheat_EditBattleBoardColor : Component
{
    /// <summary>
    /// These must match the names of the board's children, or a tap ends at the error below.
    /// </summary>
    public const string GroundName = "Ground", LinesName = "Merge Board";

    public Button buttonSet = null!;
    public ButtonPickColor buttonPickColorBorder = null!;
    public ButtonPickColor buttonPickColorGround = null!;
    public ButtonPickColor buttonPickColorLine = null!;

    public void Button_OnClick()
    {
        if (CheatActions.Present(World.Find<BattleBoardManager>(), "The battle board") is not { } board) return;
        MeshRenderer? border = board.Get<MeshRenderer>();
        MeshRenderer? ground = board.Transform.Find(GroundName)?.Get<MeshRenderer>();
        MeshRenderer? lines = board.Transform.Find(LinesName)?.Get<MeshRenderer>();
        // All three renderers are checked before the first is painted, so a missing child never
        // leaves the board half recoloured.
        if (border is null || ground is null || lines is null)
        {
            Log.Error($"The battle board lacks a renderer of its own, of '{GroundName}' or of '{LinesName}': its colours stay");
            return;
        }
        border.Recolor(buttonPickColorBorder.CurrentColor);
        ground.Recolor(buttonPickColorGround.CurrentColor);
        lines.Recolor(buttonPickColorLine.CurrentColor);
    }

    protected override void OnCreate() => buttonSet.OnClick.Add(Button_OnClick);
}
