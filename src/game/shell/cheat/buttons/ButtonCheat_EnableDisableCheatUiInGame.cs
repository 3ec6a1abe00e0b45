/*
 * Toggles the in-game cheat UI and words the label from its flag.
 */
namespace CheatSystem;

public sealed class ButtonCheat_EnableDisableCheatUiInGame : LabelledCheatButton
{
    protected override void Act() => CheatActions.ToggleCheatUiInGame();

    /// <summary>
    /// Inactive objects are searched too, so a hidden UI still counts as existing.
    /// </summary>
    protected override string Describe() => World.Find<CheatUiInGame>(includeInactive: true) is null
        ? "Cheat UI InGame instance not exist..."
        : CheatDI.enableCheatUiInGame ? "Disable Cheat UI InGame" : "Enable Cheat UI InGame";
}
