/*
 * Turns a typed level into an enemy on the merge board, after checking that it is a whole number
 * within the table's range. SetEditBattleBoard shows and hides these buttons along with enemy
 * editing.
 */
using BattleBoardSystem;
using CharacterSystem;
using CheatSystem;
using GameDataTable.CharacterCombat;
using Tavix.ToastSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Adds an enemy of its type to the edit board, at a level that the tester types counting from 1.</summary>
public sealed class ButtonCheat_AddEnemyCharacter : ButtonCheatBase
{
    public const string InvalidLevel = "Character level invalid";

    public CharacterType ct;
    public TextInput ipfLevel = null!;

    public override void Button_OnClick()
    {
        if (!int.TryParse(ipfLevel.Text.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, null, out int number))
        {
            ToastMultiple.Show(InvalidLevel);
            return;
        }
        // Levels are stored from 0: a typed 1 becomes 0 and is accepted, while a typed 0 becomes
        // -1 and is refused.
        int level = number - 1;
        if (level < 0 || level > CharacterTable.maxCharacterLevel)
            ToastMultiple.Show($"Character need in range {1}-{CharacterTable.maxCharacterLevel + 1}");
        else CheatActions.Present(MergeController.Instance, "The merge controller")?.AddEnemy(ct, level);
    }

    protected override void OnCreate()
    {
        // The base call connects the tap handler; without it the button would do nothing.
        base.OnCreate();
        ipfLevel.Filter = TextFilter.Integer;
    }
}
