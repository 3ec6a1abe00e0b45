/*
 * Drags, buys and sells fighters on the merge board through real presses and releases, and
 * compares the result with Army, the board written as text. Empty cells after the last fighter are
 * left out of that text, so ". m4" means a fighter in the second cell only. Besides the outcome of
 * a drop, the tests cover what ends or forbids a drag: a popup, the interface on top, a running
 * fight or an earlier finished drag.
 */
using BattleBoardSystem;
using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests.Battle;

public sealed class MergingTests : BoardTest
{
    private static Vector2 SellArea => TestGame.CenterOf(World.Find<CharacterDeleteArea>()!);

    /// <summary>
    /// Twins merge only below the top level, so m9 on m9 goes home. In the last case the drag
    /// starts on an empty cell and must leave the fighter in the other one alone.
    /// </summary>
    [Theory]
    [InlineData("m3 m3", ". m4")]
    [InlineData("r3", ". r3")]
    [InlineData("m3 r3", "m3 r3")]
    [InlineData("m3 m4", "m3 m4")]
    [InlineData("m9 m9", "m9 m9")]
    [InlineData(". m1", ". m1")]
    public void A_drop_on_another_cell_merges_twins_moves_to_a_free_cell_and_otherwise_goes_home(string before, string after)
    {
        // A first merge to a level opens a popup, so the save is prepared with UnlockEverything.
        Arrive(before, prepareSave: UnlockEverything);
        Campaign.DragCell(0, 1);
        Assert.Equal(after, Army);
        // The cells' highlight must be off again after each kind of drop.
        Assert.DoesNotContain(Board.mergeCells, cell => cell.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void A_flick_that_reaches_a_cell_as_the_finger_lifts_drops_there()
    {
        Arrive("m1");
        // No press is sent over the second cell. The release alone carries the new position, so a
        // drop that used the last pressed point would put the fighter back.
        Game.Press(Campaign.PointOfCell(0));
        Game.Press(Campaign.PointOfCell(0));
        Game.Release(Campaign.PointOfCell(1));
        Assert.Equal(". m1", Army);
    }

    [Fact]
    public void Only_the_first_merge_to_a_level_announces_it()
    {
        // Two pairs of twins make m4 twice: the first opens the popup and raises the unlocked
        // level to 4, the second must do neither.
        Arrive("m3 m3 m3 m3");
        Campaign.DragCell(0, 1);
        Game.RunUntil(() => Campaign.Screens.newCharacterPopup.IsOpened);
        Assert.Equal(4, LevelDI.GetMaxLevelUnlocked(CharacterType.Melee));

        Campaign.Screens.CloseUnlockNewCharacterUI();
        // Gives the popup time to close, so that the next drag reaches the board.
        Game.Run(1);
        Campaign.DragCell(2, 3);
        Game.Run(1);
        Assert.Equal(". m4 . m4", Army);
        Assert.False(Campaign.Screens.newCharacterPopup.IsOpened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_merge_sounds_its_new_level_higher_and_a_purchase_level_0_while_merge_sounds_are_on(bool mergeSfx)
    {
        // The setting is written as a number, hence 1 or 0 for the flag.
        Boot(settings: $$"""{ "remoteConfig": { "enable_merge_sfx": {{(mergeSfx ? 1 : 0)}} } }""");
        Campaign.SkipToBoard();
        Place("m3 m3");
        Game.Host.TakeSounds();

        Campaign.DragCell(0, 1);
        // Taking the sounds also empties them, which keeps those of the merge apart from those of
        // the purchase.
        List<string> merged = Game.Host.TakeSounds();
        Assert.True(MergeController.Required.AddCharacterToBoard(CharacterType.Range, 0, haveToWatchAds: false));
        List<string> bought = Game.Host.TakeSounds();

        Assert.Equal(mergeSfx, merged.Contains("Merge 4"));
        Assert.Equal(mergeSfx, bought.Contains("Merge 0"));
        Assert.DoesNotContain(merged.Concat(bought), name => name is "Merge 3" or "Merge 5");
    }

    [Fact]
    public void A_press_on_a_head_picks_its_owner_and_not_the_cell_behind()
    {
        Arrive("m1 . . . . r9");
        // A point at 85 percent of the fighter's height. Seen from the camera it lies over another
        // cell, so the pick has to go by the body and not by the ground.
        Vector3 head = Cell(5).Transform.Position + Vector3.UnitY * Content.Fighters.Height(CharacterType.Range, 9) * 0.85f;
        Game.Drag(CampaignGame.ScreenPointOf(head), Campaign.PointOfCell(1));
        Assert.Equal("m1 r9", Army);
    }

    [Fact]
    public void A_press_on_the_interface_picks_nobody_beneath_it()
    {
        Arrive("m1");
        // A stretched image on a canvas of its own covers the screen, so the press hits it before
        // the board.
        AnchoredRect cover = AnchoredRect.Create("Cover");
        cover.Add<Canvas>();
        cover.AddChild("Sheet").Stretch().Add<Image>();
        Campaign.DragCell(0, 1);
        Assert.Equal("m1", Army);
    }

    [Fact]
    public void A_sale_pays_by_price_and_level_and_only_once()
    {
        Arrive("m2 m0", prepareSave: () => LevelDI.IncreasePrice(CharacterType.Melee));
        (MergeController.Required.priceMultiplier, MergeController.Required.levelPriceBonus) = (0.5f, 0.5f);
        decimal before = MoneyDI.Coin.Amount;
        Game.Drag(Campaign.PointOfCell(0), SellArea);
        Assert.Equal(". m0", Army);
        Assert.False(World.Find<CharacterDeleteArea>()!.isHover);

        // The purchase fills the cell that the sale emptied. If the sold fighter's drag were still
        // remembered, the click on the sell area would sell the new one.
        MergeController.Required.AddCharacterToBoard(CharacterType.Range, 0, false);
        Game.Click(SellArea);
        Assert.Equal("r0 m0", Army);
        // Read after both steps, so a second payout would show in the sum.
        Assert.Equal(before + 405, MoneyDI.Coin.Amount);
    }

    [Fact]
    public void A_fighter_bought_where_one_was_sold_stands_at_ease()
    {
        Arrive("m0");
        Game.Drag(Campaign.PointOfCell(0), SellArea);
        MergeController.Required.AddCharacterToBoard(CharacterType.Melee, 0, false);
        // The cell showed a fighter that was dragged away a moment ago; its successor must not
        // inherit that pose.
        CharacterAnimController pose = Cell(0).GetCurrentActiveCharacter()!.GetInChildren<CharacterAnimController>()!;
        Assert.Equal(CharacterAnimNameExtension.ToString(CharacterAnimType.Idle), pose.currentAnim);
    }

    [Fact]
    public void Selling_what_was_bought_and_merged_pays_something_but_less_than_it_cost()
    {
        Arrive(".");
        float spent = 0;
        for (int bought = 1; bought <= 16; bought++)
        {
            spent += LevelDI.GetAccumulatePrice(CharacterType.Melee);
            LevelDI.IncreasePrice(CharacterType.Melee);
            // At powers of two the purchases merge into a single fighter: 8 bought make an m3,
            // whose sale price is held against the sum of the first eight prices.
            if (int.IsPow2(bought)) Assert.InRange(MergeController.Required.GetSalePrice(Parse($"m{int.Log2(bought)}")), 1, spent);
        }
    }

    [Fact]
    public void A_finished_drag_is_not_repeated_by_a_later_release_or_by_the_fight()
    {
        Arrive("m0 m0", prepareSave: UnlockEverything);
        Campaign.DragCell(0, 1);
        // Puts a twin where the drag began. Were the drop from cell 0 to cell 1 carried out again,
        // the two would merge into m2.
        Board.SetCellInFo(0, Parse("m1"));
        Game.Click(SellArea);
        // Despite its name ClearBoard leaves the fighters standing.
        MergeController.Required.ClearBoard();
        Assert.Equal("m1 m1", Army);
    }

    [Fact]
    public void A_popup_in_the_middle_of_a_drag_puts_the_fighter_back()
    {
        Arrive("m0 m0");
        Game.Press(Campaign.PointOfCell(0));
        Game.Step();
        // Proves that the drag has really begun and lifted the fighter before merging is switched
        // off.
        Assert.NotEqual(Vector3.Zero, Cell(0).GetCurrentActiveCharacter()!.Transform.LocalPosition);
        Campaign.Level.SetEnableMerge(false);
        // The finger lifts over the twin while merging is off, so neither this release nor the
        // switching on afterwards may complete the merge.
        Game.Release(Campaign.PointOfCell(1));
        Campaign.Level.SetEnableMerge(true);
        Game.Step();
        Assert.Equal("m0 m0", Army);
    }

    [Fact]
    public void A_popup_that_closes_during_the_fight_does_not_let_fighters_be_dragged()
    {
        Arrive("r5 r5", enemies: ["R9"]);
        Game.Click(Campaign.Hud.buttonFight);
        // What a closing popup does. The two r5 are twins, so a drag that got through would show
        // as a merge.
        Campaign.Level.SetEnableMerge(true);
        Campaign.DragCell(0, 1);
        Assert.Equal("r5 r5", Army);
    }
}
