/*
 * Drives the game by script and has named pictures saved along the way. Run sets the order: the
 * first level, the board, the screens, the showcase maps and the line-up scene. Time passes only
 * in step, which Settle calls for a fixed while and Until calls until a condition holds; Shot
 * calls it once to get its frame drawn. Restart brings the game back to a waiting level between
 * the parts, so each can start from a known state.
 */
using CharacterSystem;
using DataSystem.Money;
using BattleBoardSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using GameDataTable;
using LevelSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Tavix.ViewAnimSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Shots;

/// <summary>
/// Walks the game from screen to screen through its public API, and asks for a picture of each sight: <paramref name="save"/>
/// takes the path of the picture of the next frame, which <paramref name="step"/> runs.
/// </summary>
internal sealed class Director(Action step, Action<string> save, string directory)
{
    /// <summary>
    /// The longest wait in seconds that Until allows for one condition.
    /// </summary>
    private const float Patience = 60;

    private static LevelController Level => LevelController.Required;

    private static UIController Screens => UIController.Required;

    private static LevelUI Hud => Screens.LevelUI.Require<LevelUI>();

    /// <summary>
    /// The pattern also fails when there is no LevelController, so this can be polled while a scene
    /// is still loading.
    /// </summary>
    private static bool IsWaiting =>
        LevelController.Instance is { IsLoading: false, gameState: GameState.WaitInput } && UIController.Instance != null;

    public void Run()
    {
        Until("the first level", () => IsWaiting);
        Settle(1.5f);
        Shot("waiting");
        ShootMoods();
        Hud.SwitchUIRunning();
        for (int second = 1; second <= 4; second++)
        {
            Settle(1);
            Shot($"running-{second}");
        }

        // Past the first level, whose board teaches buying and merging.
        Restart(3);
        ShootBoard();

        // Adding the difference makes the balance exactly 999,999,999, whatever was earned before.
        MoneyDI.Coin.Plus(999_999_999 - MoneyDI.Coin.Amount, "shots", "shots");
        Restart(1);
        Shot("waiting-rich");
        ShootScreens();

        // The maps must be added before the loop restarts at their level numbers, which run on
        // from FirstMap in the order of Maps.
        Showcase.AddMaps();
        for (int i = 0; i < Showcase.Maps.Length; i++)
        {
            Restart(Showcase.FirstMap + i);
            Shot($"road-{Showcase.Maps[i].Name}");
            Hud.SwitchUIRunning();
            Settle(1);
            Shot($"road-{Showcase.Maps[i].Name}-near");
            Settle(1.3f);
            Shot($"road-{Showcase.Maps[i].Name}-met");
        }
        ShootBridgeComingDown();

        Throngway.Engine.Scenes.Load(Showcase.LineupScene);
        Settle(2);
        Shot("fighters");
    }

    /// <summary>The drawbridge as the crowd presses its button: still raised, halfway down, and down.</summary>
    private void ShootBridgeComingDown()
    {
        Restart(Showcase.FirstMap + Array.FindIndex(Showcase.Maps, map => map.Name == "bridge"));
        ItemButton button = Level.currentMap!.GetInChildren<ItemButton>()!;
        Hud.SwitchUIRunning();
        // The pictures are timed from the press itself, not from the start of the run: at once,
        // after about 0.15 s and after about 0.95 s.
        Until("the bridge's button", () => button.isPressed);
        Shot("bridge-1-pressed");
        Settle(0.15f);
        Shot("bridge-2-lowering");
        Settle(0.8f);
        Shot("bridge-3-lowered");
    }

    private void ShootMoods()
    {
        MapEnvironmentManager scenery = Level.mapEnvironmentManager;
        // Kept so that the level gets its own mood back after the loop has dressed it in each row.
        EnvironmentRenderRow first = scenery.environmentRenderRow;
        foreach (EnvironmentRenderRow row in EnvironmentRenderTable.Rows)
        {
            Dress(scenery, row);
            Settle(0.3f);
            Shot($"mood-{row.linkSkyBoxMaterial.ToLowerInvariant()}");
        }
        Dress(scenery, first);
    }

    // What a level does when it picks its mood.
    private static void Dress(MapEnvironmentManager scenery, EnvironmentRenderRow row)
    {
        scenery.ChangeEnvironmentRender(row);
        foreach (var towers in scenery.listSplineMesh) towers.Renderer.Material!.Color = row.fogColor;
    }

    private void ShootBoard()
    {
        Hud.SwitchUIRunning();
        // A crowd lost on the road never reaches the board, so the failed screen ends the wait
        // too. The next line then leaves without board or battle pictures, instead of letting the
        // wait time out.
        Until("the board", () => Level.gameState is GameState.Merge or GameState.Fight || IsUp(Screens.levelFailedUI));
        if (Level.gameState != GameState.Merge) return;
        Settle(2);
        Shot("board");
        ShootFullBoard();
        Level.StartFight();
        Settle(1.5f);
        Shot("battle-1");
        Settle(2);
        Shot("battle-2");
        Until("the end of the fight", () => IsUp(Screens.LevelWinUI) || IsUp(Screens.levelFailedUI));
        Settle(1.5f);
        Shot("level-end");
    }

    /// <summary>Tall figures in front of short ones, whose level badges they must not hide.</summary>
    private void ShootFullBoard()
    {
        MergeCellManager[] cells = [.. Level.Board.mergeCells];
        // The real army is noted before the cells are overwritten and put back after the picture,
        // since the battle that follows is fought with it.
        CellInfo[] before = [.. cells.Select(cell => cell.GetCellInfo())];
        // The integer division gives each five ids one level, and even ids get melee fighters: id
        // 7 gives a ranged one with 1 + 7 / 5 * 4 = 5, and id 2 a melee one with 1.
        foreach (MergeCellManager cell in cells) Put(cell, new CellInfo(cell.id % 2 == 0 ? CharacterType.Melee : CharacterType.Range, 1 + cell.id / 5 * 4));
        Settle(0.5f);
        Shot("board-full");
        for (int i = 0; i < cells.Length; i++) Put(cells[i], before[i]);
        Settle(0.3f);
    }

    // As in play, a cell empties before it takes a fighter of another type: it shows only the figure of its own type.
    private static void Put(MergeCellManager cell, CellInfo info)
    {
        cell.SetCellInfo(CellInfo.Empty, false);
        cell.SetCellInfo(info, false);
    }

    private void ShootScreens()
    {
        Screen("spin", Screens.OpenSpinUI, Screens.spinUI);
        Screen("library", Screens.OpenLibrary, Screens.libraryUI);
        Screen("gift", Screens.OpenCoinGiftUI, Screens.coinGiftUI);
        Screen("lucky-box", Screens.OnKeyFull, Screens.openBoxUI);
        Screen("failed", Screens.OnFailedLevel, Screens.levelFailedUI);
        Screen("victory", () => Screens.OnLevelFinished(true, 12_345), Screens.LevelWinUI);
        ShootClaim();
        Screen("defeat", () => Screens.OnLevelFinished(false, 80), Screens.LevelWinUI);
        Screen("new-fighter", () => Screens.OnUnlockNewCharacter(CharacterType.Range, 6, 120, 900), Screens.newCharacterPopup);
    }

    /// <summary>The level end while its rewarded ad loads.</summary>
    private void ShootClaim()
    {
        Screens.OnLevelFinished(true, 12_345);
        Settle(1.2f);
        Screens.LevelWinUI.Require<LevelWinUI>().ButtonClaim_OnClick();
        Settle(0.2f);
        Shot("victory-claim");
        // Skip has to be usable, not just present, before it is invoked. Single then throws if
        // more than one button bears that name.
        Until("the ad", () => World.FindAll<Button>().Exists(button => button.Name == "Skip" && button.IsUsable));
        World.FindAll<Button>().Single(button => button.Name == "Skip").OnClick.Invoke();
        Settle(0.5f);
        Screens.LevelWinUI.Close();
        Settle(0.8f);
    }

    /// <summary>
    /// The pause after Close gives the view time to leave before the next screen opens, so that two
    /// do not share a picture.
    /// </summary>
    private void Screen(string name, Action open, ViewAnim view)
    {
        open();
        Settle(1.2f);
        Shot(name);
        view.Close();
        Settle(0.8f);
    }

    private void Restart(int level)
    {
        // Views left open by the part before would cover the new level. One that is already
        // closing is not closed again, as IsUp here leaves closing out.
        foreach (ViewAnim view in (ViewAnim[])[Screens.levelFailedUI, Screens.LevelWinUI, Screens.openBoxUI, Screens.newCharacterPopup,
                     Screens.libraryUI, Screens.spinUI, Screens.coinGiftUI])
            if (IsUp(view)) view.Close();
        LevelDI.SetCurrentLevel(level);
        Level.RetryLevel();
        // IsWaiting does not tell which level is waiting, so some frames pass first; otherwise
        // Until could accept the old level at once.
        Settle(0.2f);
        Until($"level {level}", () => IsWaiting);
        Settle(1.2f);
    }

    private static bool IsUp(ViewAnim view) => view.IsOpening || view.IsOpened;

    private void Shot(string name)
    {
        // The request comes before the step, because it applies to the next frame that is run.
        save(Path.Combine(directory, $"{name}.png"));
        step();
    }

    private void Settle(float seconds)
    {
        // Unscaled time keeps the pause the same length when the game slows or stops its own
        // clock.
        double end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end) step();
    }

    private void Until(string what, Func<bool> done)
    {
        double end = Clock.UnscaledTime + Patience;
        // The condition is tested before the time, so one that already holds costs no frame, and
        // one met on the last step still counts.
        while (!done())
        {
            if (Clock.UnscaledTime > end) throw new TimeoutException($"waited {Patience} s for {what}");
            step();
        }
    }
}
