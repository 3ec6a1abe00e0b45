using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using LevelSystem;
using Tavix.RxSystem;
using Throngway.Engine.Navigation;
using Throngway.Engine.Tweens;
using UI;

namespace CombatSystem;

/// <summary>Runs the battle: knows who is still standing on each side, and announces the result once.</summary>
public sealed class CombatController : Singleton_ManualSpawn<CombatController>
{
    private const float TurnSeconds = 0.5f;

    private static readonly Vector3 FacingTheCamera = new(0, 180, 0);

    public NavigationSurface surface = null!;
    public SceneObject confetti = null!;

    /// <summary>The living fighters of a side.</summary>
    public List<Character> listPlayerCharacter = [], listEnemyCharacter = [];

    public bool levelOver;

    /// <summary>The coin rewards of the defeated enemies.</summary>
    public float totalCoinEarned;

    public void StartFight()
    {
        BattleBoardManager board = BattleBoardManager.Required;
        InitCoinEarned();
        RebuildNavMesh();
        listPlayerCharacter = board.GetListCharacterOnBoard();
        listEnemyCharacter = board.GetListEnemyOnBoard();
        foreach (Character player in listPlayerCharacter)
        {
            player.Require<CharacterCombat>().Model?.Transform.TweenLocalRotation(Vector3.Zero, TurnSeconds);
        }

        AssignTargets(listPlayerCharacter, GetNearestEnemyCharacter);
        AssignTargets(listEnemyCharacter, GetNearestPlayerCharacter);
        // With nobody on either side, nobody searched and the battle would never end.
        if (listPlayerCharacter.Count == 0) OnLoose();

        board.HideCoinGift();
        UIController.Instance?.SetEnableCoinGiftButton(false);
    }

    public void InitCoinEarned() => totalCoinEarned = 0;

    public void RebuildNavMesh() => surface.Build();

    /// <summary>With no enemy left it ends the battle as won.</summary>
    public Transform? GetNearestEnemyCharacter(Vector3 position)
    {
        if (listEnemyCharacter.Count == 0) OnWin();
        return Nearest(listEnemyCharacter, position);
    }

    /// <summary>With no player left it ends the battle as lost.</summary>
    public Transform? GetNearestPlayerCharacter(Vector3 position)
    {
        if (listPlayerCharacter.Count == 0) OnLoose();
        return Nearest(listPlayerCharacter, position);
    }

    public void OnCharacterDie(Character character)
    {
        if (listEnemyCharacter.Remove(character)) totalCoinEarned += character.Require<CharacterCombat>().CoinReward;
        else listPlayerCharacter.Remove(character);

        if (listPlayerCharacter.Count == 0) OnLoose();
        else if (listEnemyCharacter.Count == 0) OnWin();
    }

    public void DoCharacterCelebrate()
    {
        confetti.SetActive(true);
        foreach (Character player in listPlayerCharacter)
        {
            player.Require<CharacterCombat>().StopFight();
            player.Transform.TweenLocalRotation(FacingTheCamera, TurnSeconds);
            Celebrate(player);
        }
    }

    protected override void SingletonAwake()
    {
        confetti.SetActive(false);
        levelOver = false;
    }

    private static void AssignTargets(List<Character> side, Func<Vector3, Transform?> findOpponent)
    {
        foreach (Character character in side)
        {
            CharacterCombat fighter = character.Require<CharacterCombat>();
            fighter.GetAllProperties();
            if (findOpponent(character.Transform.Position) is { } opponent) fighter.SetTarget(opponent);
        }
    }

    /// <summary>Of equally near ones, the first.</summary>
    private static Transform? Nearest(List<Character> side, Vector3 position)
    {
        Transform? nearest = null;
        float least = float.PositiveInfinity;
        foreach (Character character in side)
        {
            float distance = Vector3.DistanceSquared(character.Transform.Position, position);
            if (distance < least) (nearest, least) = (character.Transform, distance);
        }
        return nearest;
    }

    private static void Celebrate(Character character)
    {
        CharacterCombat fighter = character.Require<CharacterCombat>();
        fighter.SetEnableHealthUI(false);
        character.SetAnim(CharacterAnimType.Celebrate);
        fighter.StopCombat();
    }

    private void OnWin() => Finish(win: true);

    private void OnLoose()
    {
        // Every time, since against an empty board each enemy puts up its health bar and then finds nobody to fight.
        listEnemyCharacter.ForEach(Celebrate);
        Finish(win: false);
    }

    private void Finish(bool win)
    {
        if (levelOver) return;
        levelOver = true;
        GlobalStream.Player.onPlayerCompleteLevel.Emit(new LevelCompleteInfo(win, LevelDI.GetCurrentLevel(), totalCoinEarned));
    }
}
