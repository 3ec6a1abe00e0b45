/*
 * Covers what surrounds the board during a campaign: the buttons of each phase, the level label,
 * the coin counter, the failed screen, the developers' switch and the no-internet popup. The tests
 * move the campaign on with clicks, emitted events and frames, and read the HUD between the steps.
 * Those about the connection also change the device's settings while the game runs. Road,
 * RandomSpots and Describe turn the level's layout into text, so that tries can be compared.
 */
using BattleBoardSystem;
using CharacterSystem;
using CheatSystem;
using CollectSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.MergeBoardData;
using GameDataTable.LevelFailedInfo;
using LevelSystem;
using NoInternetSystem;
using ObstacleBehaviourSystem;
using Tavix.WindowSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class HudTests
{
    private const string Offline = """{ "network": { "reachable": false } }""";

    [Fact]
    public void EachPhaseShowsItsOwnButtonsAndTheLevelPlayedUntilItsEnd()
    {
        // The saved board already holds a level 9 fighter, which takes part in the fight that the
        // test needs to see won.
        using var campaign = new CampaignGame(level: 3, () => MergeBoardDI.SaveCellInfo(1, new CellInfo(CharacterType.Melee, 9)));
        Assert.Equal("Level 3", campaign.Hud.textLevel.Text);
        Assert.Equal(["Spin", "Library"], Buttons());

        campaign.SkipToBoard();
        Assert.Equal(["Buy Melee", "Buy Ranged", "Fight"], Buttons());

        campaign.Game.Click(campaign.Hud.buttonFight);
        Assert.Equal(GameState.Fight, campaign.Level.gameState);
        Assert.Empty(Buttons());

        // The win is saved as soon as the battle is decided, while the last enemy still falls.
        campaign.Game.RunUntil(() =>
        {
            Assert.Equal("Level 3", campaign.Hud.textLevel.Text);
            return campaign.Screens.LevelWinUI.Object.IsActive;
        }, 90);
        Assert.Equal(4, LevelDI.GetCurrentLevel());
        // The win screen is up and the save already says 4, but the label changes only with the
        // next frame.
        campaign.Game.Step();
        Assert.Equal("Level 4", campaign.Hud.textLevel.Text);

        // Lists just the buttons that are showing, in the order of the hierarchy.
        IEnumerable<string> Buttons() => campaign.Hud.GetAllInChildren<Button>().Select(button => button.Name);
    }

    [Theory]
    [InlineData("Spin", false)]
    [InlineData("Spin", true)]
    [InlineData("Library", false)]
    public void NoClickOnAButtonItsPopupOrAnAdStartsTheRun(string name, bool watchAd)
    {
        using var campaign = new CampaignGame(level: 2);
        var view = name == "Spin" ? campaign.Screens.spinUI : campaign.Screens.libraryUI;

        // Presses the caption inside the button rather than the button itself, so the click has to
        // reach the button through its child.
        campaign.Game.Click(CampaignGame.Button(name).GetAllInChildren<Label>().Single(label => label.Name == "Caption"));
        // A click near the screen's corner, once while the popup opens and once when it is open;
        // neither may count as the tap that starts the run.
        campaign.Game.Click(new Vector2(2, 2));
        campaign.Game.RunUntil(() => view.IsOpened);
        campaign.Game.Click(new Vector2(2, 2));
        if (watchAd)
        {
            LuckySpinUI spin = view.Require<LuckySpinUI>();
            campaign.TakeAd(spin.buttonSpinAds);
            // The ad button becomes usable again when the spin is over; closing waits for that.
            campaign.Game.RunUntil(() => spin.buttonSpinAds.Interactable, 20);
        }
        campaign.Close(view, view.GetAllInChildren<Button>().Single(button => button.Name == "Close"));
        Assert.Equal(GameState.WaitInput, campaign.Level.gameState);

        // The run must still start afterwards, which shows that the earlier clicks were held off
        // and the input was not left blocked.
        campaign.StartRun();
        Assert.False(MergeController.Required.enableCheckMergeInput);
    }

    [Fact]
    public void TheCounterFollowsTheCoinsAndAFlyCanForceTheNextLevel()
    {
        // Three keys would lead to the lucky box after a level, so they show that loadNextLevel
        // passes it by.
        using var campaign = new CampaignGame(level: 2, () => KeyCollectedDI.PlusKey(3));
        Label counter = campaign.Screens.buttonCoinMain.Require<ButtonCoinUI>().textCoin;
        SceneObject? map = campaign.Level.currentMap;
        Assert.Equal("0", counter.Text);

        campaign.Screens.DoCoinFly(0, 987654321, loadNextLevel: true);
        // The counter drops the fraction but keeps each digit; as a float the number would read
        // 987654336.
        MoneyDI.Coin.Plus(987654321.25m, "test", "test");
        Assert.False(counter.IsActiveAndEnabled);
        // The old map is destroyed when the next level replaces it, which marks the end of the
        // fly.
        campaign.Game.RunUntil(() => !map.IsAlive());

        Assert.Equal(("987654321", true), (counter.Text, counter.IsActiveAndEnabled));
        Assert.False(campaign.Screens.openBoxUI.Object.IsActive);
    }

    [Fact]
    public void TheFailedScreenHasATipAndRetriesEveryTime()
    {
        using var campaign = new CampaignGame(level: 2);
        LevelFailedUI screen = campaign.Screens.levelFailedUI.Require<LevelFailedUI>();
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            campaign.StartRun();
            // Emits the death directly, so the test needs no lost battle.
            GlobalStream.Player.onPlayerDead.Emit();
            campaign.Game.RunUntil(() => screen.viewAnim.IsOpened);
            Assert.Contains(LevelFailedInfoTable.Rows!, row => row.Content == screen.textInfo.Text);

            campaign.Close(screen.viewAnim, screen.buttonRetry);
            campaign.WaitForLevel();
            // The second round shows that the screen can open again and that the attempt number
            // goes on from 1 to 2.
            Assert.Equal((attempt, true), (LevelDI.GetAttemptNumber(), campaign.Hud.groupUIWaitPlay.IsActive));
        }
    }

    [Fact]
    public void ARetryMeetsEveryTrapAndGateWhereTheLastTryMetThem()
    {
        // Level 4's road has random spots, which may hold friends on one try and foes on the next.
        using var campaign = new CampaignGame(level: 4);
        LevelFailedUI screen = campaign.Screens.levelFailedUI.Require<LevelFailedUI>();
        List<(string Fixed, string Drawn)> roads = [];
        for (int attempt = 1; attempt <= 6; attempt++)
        {
            campaign.StartRun();
            // Read right after the start, before the run can change what stands on the road.
            roads.Add((Road(), RandomSpots()));
            GlobalStream.Player.onPlayerDead.Emit();
            campaign.Game.RunUntil(() => screen.viewAnim.IsOpened);
            campaign.Close(screen.viewAnim, screen.buttonRetry);
            campaign.WaitForLevel();
        }

        // Six tries must give one fixed layout, but at least two different drawings of the random
        // spots.
        Assert.Single(roads.Select(road => road.Fixed).Distinct());
        Assert.NotEqual(1, roads.Select(road => road.Drawn).Distinct().Count());
    }

    // Where each trap, gate and other thing on the road stands, leaving out what a random spot has drawn.
    private static string Road() => Describe(World.FindAll<Component>().Where(part =>
        (part.GetType().Namespace?.StartsWith("ObstacleBehaviourSystem") == true || part is ITriggerable)
        && part is not NeutralCharacterSpawner && part.GetInParents<NeutralCharacterSpawner>() is null));

    private static string RandomSpots() =>
        Describe(World.FindAll<NeutralCharacterSpawner>(), spot => spot.enemySpawner.IsActive ? " foes" : " friends");

    /// <summary>
    /// Sorted by ordinal text, so the order in which the parts are found does not matter, and
    /// rounded to one decimal, so a tiny drift is no difference.
    /// </summary>
    private static string Describe<T>(IEnumerable<T> parts, Func<T, string>? more = null) where T : Component =>
        string.Join('\n', parts.Select(part => $"{part.GetType().Name} {part.Transform.Position:F1}{more?.Invoke(part)}").Order(StringComparer.Ordinal));

    [Fact]
    public void TheDevelopersSwitchHidesTheHudFromTheStart()
    {
        using var campaign = new CampaignGame(prepareSave: () => CheatDI.hideGameUI = true);
        CanvasGroup content = campaign.Hud.Transform.Find(UIController.HudContentName)!.Require<CanvasGroup>();
        Assert.Equal(0, content.Alpha);

        // Null is tried while the HUD is hidden, to show that it does not bring the HUD back;
        // false then does.
        foreach ((bool? hide, float alpha) in ((bool?, float)[])[(null, 0), (false, 1)])
        {
            CheatDI.hideGameUI = hide;
            campaign.Screens.CheckCheat_HideUI();
            Assert.Equal(alpha, content.Alpha);
        }
    }

    [Fact]
    public void WithoutAConnectionThePopupBlocksTheRunUntilItIsBack()
    {
        GameSetup device = null!;
        // Keeps the setup, so that the test can change the device's settings after the game has
        // started.
        using var campaign = new CampaignGame(settings: Offline, configure: setup => device = setup);
        Window popup = World.Find<PopupNoInternetManager>()!.window;
        campaign.Game.Run(3);
        // A tap in the middle of the screen would start the run if the popup let it through.
        campaign.Game.Click(campaign.Game.Host.ScreenSize / 2);
        Assert.Equal((true, GameState.WaitInput), (popup.IsOpened, campaign.Level.gameState));

        device.Settings = device.Settings.With("""{ "network": { "reachable": true } }""");
        campaign.Game.RunUntil(() => popup.IsClosed, 1.5);
        campaign.StartRun();
    }

    [Fact]
    public void NoPopupOpensWhenNoConnectionIsRequired()
    {
        GameSetup device = null!;
        using var campaign = new CampaignGame(
            settings: """{ "remoteConfig": { "require_internet": false } }""", configure: setup => device = setup);
        // The requirement holds until the remote setting arrives. Going offline earlier could open
        // the popup for a good reason and spoil the test.
        campaign.Game.RunUntil(() => !GameConfig.RequireInternet);
        device.Settings = device.Settings.With(Offline);

        // A new checker and a reloaded level both come after the connection is lost, so each has
        // its chance to open the popup.
        campaign.Hud.Object.Add<CheckAndShowPopupNoInternet>();
        campaign.Level.RetryLevel();
        campaign.Game.Run(2);
        Assert.Null(World.Find<PopupNoInternetManager>());
    }
}
