/*
 * Checks how the skilled bot rearranges its army on the battle board. A test brings the game to
 * the board without playing the road, fills the cells from a line of text, lets a Quartermaster
 * move fighters by pointer until it has nothing more to do, and compares the board written back as
 * text. Parse and Show are each other's inverse, with a dot for an empty cell.
 */
using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Tavix.RxSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using UI;

namespace Throngway.Playtest.Tests;

/// <summary>After a lost battle the skilled bot stands its melee fighters in front and the ranged behind, the strongest first.</summary>
public sealed class LineUpTests : IDisposable
{
    private const int Level = 5;

    private readonly TestGame game = new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        GameContent.Install(setup);
        // Set before the first scene, so that this level is the one that loads.
        setup.BeforeFirstScene.Add(() => LevelDI.SetCurrentLevel(Level));
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the second case the board of 15 is full, and r0 in cell 4 comes before m0 in cell 9, so
    /// r0 is sold. The third is already in order and must stay as it is.
    /// </summary>
    [Theory]
    // Cells run row by row from the front, each row from its middle out. Of two weakest, the one in the earlier cell is sold.
    [InlineData("r7 m2 . r0 m9 . m5 . . . . . . . r7", "m9 m5 m2 r7 r7 r0 . . . . . . . . .")]
    [InlineData("r3 m1 r6 m8 r0 m4 r2 m6 r5 m0 r1 m3 r4 m7 m5", "m8 m7 m6 m5 m4 m3 m1 m0 r6 r5 r4 r3 r2 r1 .")]
    [InlineData("m9 m4 r2 . . . . . . . . . . . .", "m9 m4 r2 . . . . . . . . . . . .")]
    public void It_lines_the_army_up_by_pointer_and_sells_the_weakest_of_a_full_board_for_room(string board, string lined)
    {
        ReachBoard();
        foreach ((int id, string fighter) in board.Split(' ').Index())
        {
            Board.GetCell(id)!.SetCellInfo(CellInfo.Empty, enableFx: false);
            Board.GetCell(id)!.SetCellInfo(Parse(fighter), enableFx: false);
        }
        var quartermaster = new Quartermaster(new Hand(game.Host.Input, game.Host.Step));

        // The limit turns an endless swapping back and forth into a failure: the 40th move fails
        // the test.
        int moves = 0;
        while (quartermaster.LineUp()) Assert.True(++moves < 40, "the line-up does not settle");

        Assert.Equal(lined, string.Join(' ', Board.GetAllCell().Select(cell => Show(cell.GetCellInfo()))));
    }

    private static BattleBoardManager Board => LevelController.Required.Board;

    private void ReachBoard()
    {
        game.RunUntil(() => LevelController.Instance is { IsLoading: false } && Sight.Hud.isWaitingPlay);
        game.Click(game.Host.ScreenSize / 2);
        // Stops the run and reports the road as completed, which leads to the board without a
        // crowd having to survive the way.
        LevelController.Required.PauseRunning();
        GlobalStream.Player.onCharacterRoadCompleted.Emit(Level);
        game.RunUntil(() => Sight.CurrentStage == Stage.Board);
        // Gives the camera its time to turn to the board before the pointer aims at cells.
        game.Run(LevelController.Required.cameraController.lookAtBoardDuration);
    }

    /// <summary>
    /// The level is a single digit, so a board can name levels 0 to 9.
    /// </summary>
    private static CellInfo Parse(string fighter) => fighter == "."
        ? new CellInfo(CharacterType.Null, 0)
        : new CellInfo(fighter[0] == 'm' ? CharacterType.Melee : CharacterType.Range, fighter[1] - '0');

    private static string Show(CellInfo cell) => cell.characterType switch
    {
        CharacterType.Null => ".",
        CharacterType.Melee => $"m{cell.level}",
        _ => $"r{cell.level}",
    };
}
