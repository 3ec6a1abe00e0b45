/*
 * Registers builder methods for the battle board and the enemy board under their resource paths.
 * Install has to run before Template is read, since Template requires the path that Install adds.
 * Build creates the arena meshes, the merging object, the player's cells, the gift and the entry
 * road, and hands the pieces to the board's managers as references. BuildEnemyBoard makes a
 * separate template that holds the far side's cells.
 */
using BattleBoardSystem;
using CheatSystem;
using CombatSystem;
using ModuleSystem;
using Throngway.Content.Levels;
using Throngway.Content.Road;
using Throngway.Engine.Hosting;
using Throngway.Engine.Navigation;
using Throngway.Engine.Rendering;
using static Throngway.Content.Board.BoardLayout;

namespace Throngway.Content.Board;

/// <summary>The board at the end of every map, put together.</summary>
public static class BattleBoard
{
    private const string TemplatePath = "Prefab/Battle Board";

    // A purchase lifts the price from 100 to 405, so more than a quarter of the new price would be a profit.
    private const float SaleShare = 0.2f;
    private const float SaleBonusPerLevel = 1;

    private const float ConfettiHeight = 9;

    /// <summary>With <see cref="CameraAngles"/>, the nearest view that has both armies between the HUD's bands.</summary>
    public static Vector3 CameraOffset => new(0, 16.6f, -15.7f);

    /// <summary>
    /// The pitch also feeds the height offsets of the health bars in BoardFigures, through its
    /// cosine (about 0.62 at 52 degrees), so a new angle moves the bars too.
    /// </summary>
    public static Vector3 CameraAngles => new(52, 0, 0);

    public static SceneObject Template => Resources.Require<SceneObject>(TemplatePath);

    public static void Install(GameSetup setup)
    {
        setup.Resources.Add(TemplatePath, Build);
        setup.Resources.Add(BattleBoardManager.EnemyBoardPath, BuildEnemyBoard);
        Formations.Install(setup);
    }

    private static SceneObject Build()
    {
        SceneObject board = SceneObject.Template("Battle Board");
        board.Add(new MeshRenderer { Mesh = Arena.Border });
        board.AddChild(ButtonCheat_EditBattleBoardColor.GroundName).Add(new MeshRenderer { Mesh = Arena.Ground });
        board.AddChild(ButtonCheat_EditBattleBoardColor.LinesName).Add(new MeshRenderer { Mesh = Arena.Lines });
        board.AddChild("Formation").Add<BattleLevelManager>();
        board.AddChild("Merging").Add(new MergeController
        {
            cellLayerMask = LayerMask.Of(Layers.Cells),
            priceMultiplier = SaleShare,
            levelPriceBonus = SaleBonusPerLevel,
        });
        // The initialiser runs before the Add around it, so the cells, the gift and the road
        // already hang from the board when the manager joins it.
        board.Add(new BattleBoardManager
        {
            mergeCells = Cells.AddTo(board.AddChild("Cells"), PlayerSide),
            coinGift = GiftBox.AddTo(board),
            moduleStartPath = AddEntryRoad(board),
        });
        // Doubling the half sizes gives a surface of 12.4 by 18.4, the floor inside the walls.
        board.Add(new CombatController
        {
            surface = board.Add(new NavigationSurface { Size = new Vector2(HalfWidth, HalfLength) * 2 }),
            confetti = board.AddEffect(Effects.Confetti, new Vector3(0, ConfettiHeight, -3)).Object,
        });
        return board;
    }

    private static SceneObject BuildEnemyBoard()
    {
        SceneObject board = SceneObject.Template(BattleBoardManager.EnemyBoardPath);
        // The returned list is not needed, as the cells stay on the board as children. Side 1 puts
        // their rows at z = 2.5, 4.7 and 6.9.
        Cells.AddTo(board, EnemySide);
        return board;
    }

    private static ModuleManager AddEntryRoad(SceneObject board)
    {
        var road = new Straight { Length = EntryLength };
        // The site starts at z = -9.2 - 10 = -19.2, so ten units of road reach the near edge of
        // the floor at -9.2.
        var site = new ModuleSite(board, road, new Vector3(0, 0, -HalfLength - EntryLength));
        road.Build(site);
        return site.Module;
    }
}
