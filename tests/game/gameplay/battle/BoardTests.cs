/*
 * Checks the merge board in the real game: what it saves and loads, which cells it marks, where a
 * purchase lands, the editable enemy board and what the camera shows. Most tests begin with
 * Arrive, which boots the game, skips to the board and places the army given as words, one for
 * each cell from 0 on. Reading Army turns the cells back into such words and fails if the figures
 * shown do not match the cells.
 */
using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using GameDataSystem.MergeBoardData;
using Throngway.Content.Board;

namespace Throngway.Game.Tests.Battle;

public sealed class BoardTests : BoardTest
{
    [Fact]
    public void The_army_outlives_a_lost_battle_and_a_restart()
    {
        Arrive("m1 . r2", enemies: ["M9"]);
        Campaign.Fight();
        Campaign.Restart();
        Assert.Equal("m1 . r2", Army);
    }

    /// <summary>
    /// Boot is used without Arrive, which would place an army over the loaded one. Level 12 comes
    /// down to 9, and -1 goes up to 0.
    /// </summary>
    [Fact]
    public void A_saved_level_that_no_fighter_has_loads_as_the_nearest()
    {
        Boot(prepareSave: () =>
        {
            MergeBoardDI.SaveCellInfo(0, new CellInfo(CharacterType.Melee, 12));
            MergeBoardDI.SaveCellInfo(1, new CellInfo(CharacterType.Range, -1));
        });
        Assert.Equal("m9 r0", Army);
    }

    /// <summary>
    /// Cells 0 and 2 hold the same type and level. The range fighter shares only the level and the
    /// m3 only the type, so neither is marked.
    /// </summary>
    [Fact]
    public void Twins_are_marked_until_the_fight_begins()
    {
        Arrive("m2 r2 m2 m3");
        Assert.Equal([0, 2], Marked());
        Game.Click(Campaign.Hud.buttonFight);
        // An update asked for during the fight must not bring the marks back.
        Board.UpdateMergeableCells();
        Assert.Empty(Marked());

        IEnumerable<int> Marked() => Board.mergeCells.Where(cell => cell.vfxMergeable!.Object.IsActive).Select(cell => cell.id);
    }

    /// <summary>
    /// Cell 1 is the only gap among the fifteen, so the first purchase lands there and fills the
    /// board. The second returns false and leaves the army as it was.
    /// </summary>
    [Fact]
    public void A_purchase_takes_the_first_free_cell_and_fails_on_a_full_board()
    {
        Arrive("m1 . m1 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1");
        Assert.True(MergeController.Required.AddCharacterToBoard(CharacterType.Range, 0, false));
        Assert.False(MergeController.Required.AddCharacterToBoard(CharacterType.Melee, 0, false));
        Assert.Equal("m1 r0 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1 m1", Army);
    }

    [Fact]
    public void The_edit_board_is_made_once_and_fights_in_place_of_the_formation()
    {
        Arrive("m3", enemies: ["M9"]);
        Board.EnableEditEnemy();
        MergeController.Required.AddEnemy(CharacterType.Range, 0);
        Board.DisableEditEnemy();
        // With editing off the formation's level-9 fighter is back. Turning it on again must show
        // the one range fighter added before, neither lost nor doubled, and the fight is then
        // against that one.
        Assert.Equal(9, Assert.Single(Board.GetListEnemyOnBoard()).level);

        Board.EnableEditEnemy();
        Assert.True(Assert.Single(Board.GetListEnemyOnBoard()).Require<RangeCombat>().isOnEnemySide);
        Assert.True(Assert.Single(FightItOut().Results).win);
    }

    [Fact]
    public void The_camera_shows_the_tallest_fighters_of_both_armies_between_the_bands_of_the_HUD()
    {
        Arrive("m0");
        // Scales screen pixels to the 1080 by 1920 layout, so the limits below hold for any window
        // size.
        Vector2 toLayout = new Vector2(1080, 1920) / Game.Host.ScreenSize;
        float tallest = Content.Fighters.Height(CharacterType.Melee, 9), half = BoardLayout.CellSize / 2;
        // The outermost points are worked out from the layout and the greatest height, so an army
        // of one small fighter is enough. The half cell moves the first point from the centre of
        // its cell to the corner.
        Vector3[] extremes =
        [
            BoardLayout.Position(2, 2, BoardLayout.PlayerSide) + new Vector3(half, 0, -half),
            BoardLayout.Position(-2, 2, BoardLayout.PlayerSide) + Vector3.UnitY * tallest,
            BoardLayout.Position(0, 2, BoardLayout.EnemySide) + Vector3.UnitY * tallest * BoardFigures.GiantScale,
        ];
        Assert.All(extremes.Select(point => CampaignGame.ScreenPointOf(Board.Transform.TransformPoint(point)) * toLayout), point =>
        {
            Assert.InRange(point.X, 0, 1080);
            // The bands take 470 units at one end and 210 at the other, which leaves 470 to 1710
            // for the armies.
            Assert.InRange(point.Y, 470, 1920 - 210);
        });
    }

    [Fact]
    public void Every_level_badge_is_drawn_over_every_figure()
    {
        Arrive("m9 m9 m9 m9 m9 r1 r1 r1 r1 r1 m0 m0 m0 m0 m0");
        var drawn = new Throngway.Engine.UI.CanvasDrawList();

        drawn.Collect();

        // At least one visible badge for each of the fifteen fighters is required first; otherwise
        // the check on the batches could pass with no badge drawn.
        Assert.InRange(World.FindAll<LevelBadge>().Count(badge => badge.Group.Alpha > 0 && badge.Object.IsActive), 15, 30);
        // A depth-tested batch could be hidden by a figure standing nearer to the camera.
        Assert.DoesNotContain(drawn.Batches.ToArray(), batch => batch.IsDepthTested);
    }
}
