using CharacterSystem;
using CheatSystem;
using CombatSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using ModuleSystem;
using Tavix.RxSystem;
using Tavix.SaveGameSystem;

namespace BattleBoardSystem;

/// <summary>The cells at the end of a map, on which the player's army stands from level to level.</summary>
public sealed class BattleBoardManager : Singleton_ManualSpawn<BattleBoardManager>
{
    public const string EnemyBoardPath = "Merge Board Enemy";

    private const float GiftDelay = 0.5f;

    /// <summary>The player's cells, in the order in which they are filled.</summary>
    public List<MergeCellManager> mergeCells = [];

    /// <summary>The cells of <see cref="mergeBoardEnemy"/>.</summary>
    public List<MergeCellManager> enemyMergeCells = [];

    /// <summary>The developer's editable enemy board, made when it is first shown.</summary>
    public SceneObject? mergeBoardEnemy;

    public BattleCoinGift coinGift = null!;

    /// <summary>The board's own entry road.</summary>
    public ModuleManager moduleStartPath = null!;

    private BattleLevelManager battleLevel = null!;
    private Routine? pendingGift;

    public List<MergeCellManager> GetAllCell() => [.. mergeCells];

    public List<MergeCellManager> GetListEmptyCell() => mergeCells.FindAll(cell => cell.IsEmpty);

    public MergeCellManager? GetEmptyCell() => mergeCells.Find(cell => cell.IsEmpty);

    public MergeCellManager? GetEmptyEnemyCell() => enemyMergeCells.Find(cell => cell.IsEmpty);

    public MergeCellManager? GetCell(int cellId) => mergeCells.Find(cell => cell.id == cellId);

    public void SetCellInFo(int index, CellInfo cellInfo) => GetCell(index)?.SetCellInfo(cellInfo, true);

    public List<Character> GetListCharacterOnBoard() => CharactersOn(mergeCells);

    /// <summary>The edit board's fighters while it stands in for the formation, and otherwise the formation's.</summary>
    public List<Character> GetListEnemyOnBoard() =>
        battleLevel.currentLevel is { IsActiveInHierarchy: true } ? battleLevel.GetListEnemy() : CharactersOn(enemyMergeCells);

    /// <summary>
    /// Makes a change to the army and writes the board and the spare stock with it, as one unit for the save's writer: coins
    /// and prices that the change moves never reach the disk without the fighters, nor the fighters without them.
    /// </summary>
    public void ChangeArmy(Action change) => SaveGame.Default.InOnePass(() =>
    {
        change();
        SaveArmy();
    });

    /// <summary>The army as it stands. Fighters that fell in a battle keep their cells, so the fight itself changes nothing here.</summary>
    public void SaveArmy()
    {
        SaveMergeBoard(true);
        LevelManager.Required.SaveAccumulateCharacter();
    }

    public void SaveMergeBoard(bool saveDeathCharacters)
    {
        foreach (MergeCellManager cell in mergeCells)
        {
            bool isDropped = !saveDeathCharacters && cell.GetCurrentActiveCharacter()?.Get<CharacterCombat>()?.IsDeath() == true;
            MergeBoardDI.SaveCellInfo(cell.id, isDropped ? CellInfo.Empty : cell.GetCellInfo());
        }
    }

    /// <summary>Marks each fighter that has a twin on the board.</summary>
    public void UpdateMergeableCells()
    {
        if (LevelController.Instance?.gameState != GameState.Merge) return;
        foreach (MergeCellManager cell in mergeCells) cell.SetMergeableStatus(!cell.IsEmpty && HasTwin(cell));
    }

    /// <summary>Takes the marks off; the fighters stay.</summary>
    public void ClearBoard()
    {
        foreach (MergeCellManager cell in mergeCells) cell.SetMergeableStatus(false);
    }

    public void DropGift() => pendingGift = StartRoutine(DropGiftAfterDelay());

    /// <summary>Also calls off a drop that is still to come, whose popup would open over the fight.</summary>
    public void HideCoinGift()
    {
        pendingGift?.Stop();
        coinGift.HideGift();
    }

    public Transform GetStartPoint() => moduleStartPath.StartNodeTransform;

    public void RebuildStartPath() => moduleStartPath.spline.Rebuild();

    public void EnableEditEnemy()
    {
        if (mergeBoardEnemy is null)
        {
            mergeBoardEnemy = Resources.Require<SceneObject>(EnemyBoardPath).Instantiate(Transform);
            enemyMergeCells.Clear();
            foreach (Transform child in mergeBoardEnemy.Transform.Children) enemyMergeCells.Add(child.Require<MergeCellManager>());
        }
        mergeBoardEnemy.SetActive(true);
        battleLevel.currentLevel?.SetActive(false);
    }

    public void DisableEditEnemy()
    {
        mergeBoardEnemy?.SetActive(false);
        battleLevel.currentLevel?.SetActive(true);
    }

    protected override void SingletonAwake()
    {
        foreach (MergeCellManager cell in mergeCells) cell.SetCellInfo(MergeBoardDI.GetCellInfo(cell.id), true);
        battleLevel = GetInChildren<BattleLevelManager>(includeInactive: true)
            ?? throw new InvalidOperationException($"The board has no {nameof(BattleLevelManager)}");
        battleLevel.LoadLevel();
    }

    protected override void SingletonStart()
    {
        if (CheatDI.enableEditBattleBoard == true) EnableEditEnemy();
        else if (CheatDI.enableEditBattleBoard == false) DisableEditEnemy();
    }

    private static List<Character> CharactersOn(List<MergeCellManager> cells) =>
        [.. cells.Select(cell => cell.GetCurrentActiveCharacter()).OfType<Character>()];

    private bool HasTwin(MergeCellManager cell)
    {
        foreach (MergeCellManager other in mergeCells)
        {
            if (other != cell && other.GetCellInfo() == cell.GetCellInfo()) return true;
        }
        return false;
    }

    private IEnumerator DropGiftAfterDelay()
    {
        yield return Wait.RealSeconds(GiftDelay);
        coinGift.DropGift();
    }
}
