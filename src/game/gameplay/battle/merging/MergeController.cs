using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Tavix.RxSystem;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace BattleBoardSystem;

/// <summary>Drag and drop on the board: a fighter is moved to a free cell, merged with its twin, or sold.</summary>
public sealed class MergeController : Singleton_ManualSpawn<MergeController>
{
    public const int maxCharacterLevel = 9;

    private const float CarryHeight = 1;

    public LayerMask cellLayerMask;

    /// <summary>The share of the buying price that a level-0 fighter sells for.</summary>
    public float priceMultiplier;

    /// <summary>The share of that which each level adds.</summary>
    public float levelPriceBonus;

    /// <summary>A point of the level plane on which a carried fighter slides.</summary>
    private Vector3 boardPlane;

    // The drag. All four are null between drags, so that no later release can act on an old one.
    private Character? characterToMove;
    private MergeCellManager? firstSelectedCell, currentSelectedCell;
    private CharacterDeleteArea? currentCharactertDeleteArea;

    [Transient]
    public bool enableCheckMergeInput { get; set; }

    private static BattleBoardManager Board => BattleBoardManager.Required;

    /// <summary>Places a bought fighter, and writes it. False when the board is full.</summary>
    public bool AddCharacterToBoard(CharacterType ct, int level, bool haveToWatchAds)
    {
        if (Board.GetEmptyCell() is not { } cell) return false;
        Board.ChangeArmy(() => cell.SetCellInfo(new CellInfo(ct, level), true));
        if (level == 0) PlayMergeSound(cell);
        return true;
    }

    public void AddEnemy(CharacterType ct, int level) => Board.GetEmptyEnemyCell()?.SetCellInfo(new CellInfo(ct, level), true);

    public void UpdateMergeableCells() => Board.UpdateMergeableCells();

    /// <summary>Lets go of a carried fighter where it is, and takes the marks off the board.</summary>
    public void ClearBoard()
    {
        Release();
        Board.ClearBoard();
    }

    public float GetSalePrice(CellInfo fighter)
    {
        float basePrice = LevelManager.Required.GetCurrentCharacterPrice(fighter.characterType) * priceMultiplier;
        return basePrice + basePrice * levelPriceBonus * fighter.level;
    }

    protected override void SingletonStart() => boardPlane = Transform.Position + Vector3.UnitY * CarryHeight;

    protected override void OnFrame()
    {
        // A popup switches the input on as it closes, whatever the phase has become meanwhile.
        if (!enableCheckMergeInput || LevelController.Instance?.gameState != GameState.Merge)
        {
            PutBack();
            return;
        }
        if (InputGolden.IsTouchDown()) PickUp(InputGolden.GetTouchPosition());
        if (InputGolden.IsTouchStay()) Drag(InputGolden.GetTouchPosition());
        if (!InputGolden.IsTouchUp()) return;
        // A flick can cross a cell within its last frame, for which the touch has no position.
        Drag(Input.PointerPosition);
        Release();
    }

    private static void PlayMergeSound(MergeCellManager cell) =>
        cell.GetCurrentActiveCharacter()?.GetInChildren<CharacterLevelManager>()?.PlaySoundMerge(cell.characterLevel);

    private static void Merge(MergeCellManager from, MergeCellManager into)
    {
        (CharacterType type, int level) = (into.characterType, into.characterLevel + 1);
        Transfer(from, into, new CellInfo(type, level), enableFx: true);
        PlayMergeSound(into);
        if (LevelDI.GetMaxLevelUnlocked(type) >= level) return;
        LevelController.Instance?.OnUnlockNewCharacter(type, level);
        LevelDI.SetMaxLevelUnlocked(type, level);
    }

    private static void Transfer(MergeCellManager from, MergeCellManager to, CellInfo result, bool enableFx)
    {
        to.SetCellInfo(result, enableFx);
        to.GetCurrentActiveCharacter()?.SetAnim(CharacterAnimType.Land);
        from.SetCellInfo(CellInfo.Empty, true);
    }

    private void PickUp(Vector2 pointer)
    {
        PutBack();
        if (CanvasRaycast.Topmost(pointer) != null || Camera.Main is not { } camera) return;
        if (!PhysicsWorld.Raycast(camera.ScreenPointToRay(pointer), cellLayerMask, out RayHit hit)) return;
        if (hit.Collider.Get<MergeCellManager>() is not { } cell || cell.GetCurrentActiveCharacter() is not { } character) return;

        (characterToMove, firstSelectedCell) = (character, cell);
        character.SetAnim(CharacterAnimType.Pickup);
        Select(cell);
    }

    private void Drag(Vector2 pointer)
    {
        if (characterToMove is null || Camera.Main is not { } camera) return;
        Ray ray = camera.ScreenPointToRay(pointer);
        if (ray.HitsPlane(boardPlane, Vector3.UnitY, out float distance)) characterToMove.Transform.Position = ray.At(distance);

        if (!PhysicsWorld.Raycast(ray, cellLayerMask, out RayHit hit)) Select(null);
        else if (hit.Collider.Get<MergeCellManager>() is { } cell) Select(cell);
        Hover(CanvasRaycast.Topmost(pointer)?.GetInParents<CharacterDeleteArea>());
    }

    private void Release()
    {
        if (firstSelectedCell is not { } from) return;
        MergeCellManager? to = currentSelectedCell;
        if (currentCharactertDeleteArea != null)
        {
            EndDrag(CharacterAnimType.Idle);
            Board.ChangeArmy(() => Sell(from));
        }
        else if (to is null || to == from)
        {
            PutBack();
        }
        else
        {
            EndDrag(CharacterAnimType.Idle);
            Board.ChangeArmy(() => Drop(from, to));
        }
    }

    private void Sell(MergeCellManager cell)
    {
        MoneyDI.Coin.Plus((decimal)GetSalePrice(cell.GetCellInfo()), "in_game", "sell_character");
        cell.SetCellInfo(CellInfo.Empty, true);
    }

    private void Drop(MergeCellManager from, MergeCellManager to)
    {
        if (to.GetCellInfo() == from.GetCellInfo() && to.characterLevel < maxCharacterLevel)
        {
            Merge(from, to);
            return;
        }
        if (to.IsEmpty) Transfer(from, to, from.GetCellInfo(), enableFx: false);
    }

    private void PutBack()
    {
        if (characterToMove is null) return;
        EndDrag(CharacterAnimType.Land);
    }

    /// <summary>The figure belongs to its cell and always goes home; what moves to another cell is the cell's content.</summary>
    private void EndDrag(CharacterAnimType pose)
    {
        if (characterToMove is null) return;
        characterToMove.SetAnim(pose);
        characterToMove.Transform.LocalPosition = Vector3.Zero;
        (characterToMove, firstSelectedCell) = (null, null);
        Select(null);
        Hover(null);
    }

    private void Select(MergeCellManager? cell)
    {
        if (cell == currentSelectedCell) return;
        currentSelectedCell?.SetSelectedStatus(false);
        currentSelectedCell = cell;
        cell?.SetSelectedStatus(true);
    }

    private void Hover(CharacterDeleteArea? area)
    {
        if (area == currentCharactertDeleteArea) return;
        currentCharactertDeleteArea?.SetHoverStatus(false);
        currentCharactertDeleteArea = area;
        area?.SetHoverStatus(true);
    }
}
