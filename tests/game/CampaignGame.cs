using System.Text.Json.Nodes;
using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using LevelSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;
using Throngway.Content;
using Throngway.Engine.Hosting;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

/// <summary>The shipped game, booted headless to a level that waits for its first tap, and the steps of playing it.</summary>
internal sealed class CampaignGame : IDisposable
{
    private const double PhaseSeconds = 90;

    /// <param name="prepareSave">Runs before the first scene: write the save here.</param>
    /// <param name="settings">JSON that overrides the shipped settings.</param>
    /// <param name="configure">Runs after the content is installed: replace a resource here, such as a map.</param>
    public CampaignGame(int level = 1, Action? prepareSave = null, string settings = "{}", Action<GameSetup>? configure = null)
    {
        bool isPrepared = false;
        Game = new TestGame(setup =>
        {
            setup.Settings = Settings.Load(GameContent.ShippedSettings).With(settings);
            GameContent.Install(setup);
            configure?.Invoke(setup);
            if (isPrepared) return;
            isPrepared = true;
            setup.BeforeFirstScene.Add(() =>
            {
                if (level != LevelDI.defaultLevel) LevelDI.SetCurrentLevel(level);
                prepareSave?.Invoke();
            });
        });
        WaitForLevel();
    }

    public TestGame Game { get; }

    public LevelController Level => LevelController.Required;

    public UIController Screens => UIController.Required;

    public LevelUI Hud => Screens.LevelUI.Require<LevelUI>();

    public LevelWinUI LevelEnd => Screens.LevelWinUI.Require<LevelWinUI>();

    /// <summary>The button that closes the popup of a newly unlocked fighter.</summary>
    public Button NewFighterButton => Screens.newCharacterPopup.GetInChildren<Button>()!;

    public BattleBoardManager Board => Level.Board;

    public CharacterManager Crowd => Level.player.GetInChildren<CharacterManager>()!;

    /// <summary>The active button whose object has this name.</summary>
    public static Button Button(string name) => World.FindAll<Button>().Single(button => button.Name == name);

    public static Vector2 ScreenPointOf(Vector3 world) => AnchoredRect.ToScreen(Camera.Main, world);

    /// <summary>Waits for the level, and closes the app-open ad that the boot shows on its way there, as a player would.</summary>
    public void WaitForLevel() => Game.RunUntil(() =>
    {
        if (SingleInstance<FakeAppOpenAdsUI>.Current is { IsOpening: true } ad) Game.Click(ad.buttonSuccess);
        return LevelController.Instance is { IsLoading: false } && Hud.isWaitingPlay && SceneTransitioner.Current is null;
    });

    /// <summary>Quits, and boots again on the same save.</summary>
    public void Restart()
    {
        Game.Restart();
        WaitForLevel();
    }

    public void StartRun()
    {
        Game.Click(Game.Host.ScreenSize / 2);
        Assert.Equal(GameState.Run, Level.gameState);
    }

    /// <summary>Runs the road without steering, until the board takes input.</summary>
    public void RunToBoard()
    {
        StartRun();
        WaitForBoard();
    }

    /// <summary>Leaves out the road: the crowd, cut down or made up with melee members to a size if one is given, arrives at once.</summary>
    public void SkipToBoard(int? crowd = null)
    {
        StartRun();
        int missing = crowd - Crowd.CharacterNumber ?? 0;
        Crowd.AddCharacters(Crowd.Transform.Position, missing, CharacterType.Melee, 0);
        Crowd.DestroyCharacters(-missing, useVfx: false);
        Game.Step();

        // They are about to fly over the whole map, and must meet no gate or trap on the way.
        Collider[] bodies = [.. Crowd.listCharacter.Select(member => member.Require<Collider>())];
        foreach (Collider body in bodies) body.Enabled = false;
        Level.PauseRunning();
        GlobalStream.Player.onCharacterRoadCompleted.Emit(LevelDI.GetCurrentLevel());
        WaitForBoard();
        foreach (Collider body in bodies) body.Enabled = true;
    }

    public void FollowBuyLesson()
    {
        Game.Click(Level.tutorialBuyMelee.buttonBuyReal);
        Game.RunUntil(() => !Level.tutorialBuyMelee.canvas.Object.IsActive);
        Game.Step();
    }

    /// <summary>Drags the fighter of one cell onto another cell.</summary>
    public void DragCell(int from, int to) => Game.Drag(PointOfCell(from), PointOfCell(to));

    public Vector2 PointOfCell(int id) => ScreenPointOf(Board.GetCell(id)!.Transform.Position);

    /// <summary>Presses Fight, and waits until the level-end screen is open.</summary>
    public void Fight()
    {
        Game.Click(Hud.buttonFight);
        Assert.Equal(GameState.Fight, Level.gameState);
        Game.RunUntil(() => Screens.LevelWinUI.IsOpened, PhaseSeconds);
    }

    /// <summary>Takes the plain reward of the level-end screen, and waits until that has closed.</summary>
    public void DeclineBonus()
    {
        Game.RunUntil(() => LevelEnd.buttonNoThanks.IsUsable);
        Game.Click(LevelEnd.buttonNoThanks);
        Game.RunUntil(() => Screens.LevelWinUI.IsClosed);
    }

    /// <summary>The parameters of each event of this name that analytics has received.</summary>
    public List<JsonNode> Events(string name)
    {
        // A pause writes what is buffered.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        return
        [
            .. File.ReadLines(Path.Combine(Game.DataDirectory, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["event"] == name).Select(line => line["params"]!),
        ];
    }

    public void Dispose() => Game.Dispose();

    public void WaitForBoard()
    {
        Game.RunUntil(() => Hud.groupUIBattle.IsActive, PhaseSeconds);
        Game.Run(Level.cameraController.lookAtBoardDuration);
    }
}
