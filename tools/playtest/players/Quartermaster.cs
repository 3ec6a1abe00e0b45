using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using DataSystem.Money;
using LevelSystem;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Playtest;

/// <summary>Builds the army on the board: merges, places the stock, buys, and, if it <paramref name="sells"/>, sells to unclog it.</summary>
internal sealed class Quartermaster(Hand hand, bool sells = true)
{
    private const float PauseSeconds = 0.12f;

    private static readonly float[] AimHeights = [0.3f, 0.7f, 1.1f, 1.5f];

    private static List<MergeCellManager> Cells => Sight.Level.Board.mergeCells;

    private static IEnumerable<MergeCellManager> WeakestFirst => Cells.Where(cell => !cell.IsEmpty).OrderBy(cell => cell.characterLevel);

    /// <summary>The lowest point over the cell that the fighter in front does not cover.</summary>
    public static Vector2 ScreenPointOf(MergeCellManager cell)
    {
        Camera camera = Camera.Main!;
        Vector2[] points = [.. AimHeights.Select(height => camera.WorldToScreenPoint(cell.Transform.Position + Vector3.UnitY * height).XY)];
        return points.FirstOrDefault(
            at => PhysicsWorld.Raycast(camera.ScreenPointToRay(at), MergeController.Required.cellLayerMask, out RayHit hit)
                && hit.Collider.GetInParents<MergeCellManager>() == cell,
            points[0]);
    }

    /// <summary>Makes one move, or answers false when the army is ready. Fighters for an ad go through the caller's limit.</summary>
    public bool Improve(Func<Button, bool> takeOffer)
    {
        List<ButtonAddCharacterMerge> shop = Sight.Hud.GetAllInChildren<ButtonAddCharacterMerge>();
        bool hasMoved = Merge() || (sells && IsCramped(shop) && Unclog(shop)) || (Cells.Exists(cell => cell.IsEmpty) && Recruit(shop, takeOffer));
        if (hasMoved) hand.Rest(PauseSeconds);
        return hasMoved;
    }

    private static int StockOf(ButtonAddCharacterMerge offer) =>
        offer.level > 0 ? 0 : LevelManager.Instance!.GetCurrentAccumulateCharacterNumber(offer.characterType);

    private static float PriceOf(ButtonAddCharacterMerge offer) =>
        StockOf(offer) > 0 ? 0 : LevelManager.Instance!.GetCurrentCharacterPrice(offer.characterType, offer.level);

    private static int Supply(ButtonAddCharacterMerge offer) => StockOf(offer) + Affordable(offer.characterType);

    /// <summary>How many fighters the coins buy, with the price rising after each.</summary>
    private static int Affordable(CharacterType type)
    {
        float coins = (float)MoneyDI.Coin.Amount, price = LevelManager.Instance!.GetCurrentCharacterPrice(type);
        int count = 0;
        for (; coins >= price && count < 1 << MergeController.maxCharacterLevel; count++) (coins, price) = (coins - price, price + LevelDI.priceStep);
        return count;
    }

    private static bool HasPartner(ButtonAddCharacterMerge offer) =>
        Cells.Exists(cell => cell.characterType == offer.characterType && cell.characterLevel == offer.level);

    /// <summary>
    /// Makes one move towards the melee fighters in front and the ranged behind them, the strongest of each first, or answers
    /// false when the army stands so. A full board first sells its weakest fighter, for the room to move in.
    /// </summary>
    public bool LineUp()
    {
        List<CellInfo> order = [.. Cells.Where(cell => !cell.IsEmpty).Select(cell => cell.GetCellInfo())
            .OrderBy(fighter => fighter.characterType != CharacterType.Melee).ThenByDescending(fighter => fighter.level)];
        int wrong = order.Index().FirstOrDefault(place => Cells[place.Index].GetCellInfo() != place.Item, (-1, default)).Index;
        if (wrong < 0) return false;
        MergeCellManager cell = Cells[wrong];
        if (cell.IsEmpty)
        {
            // The cells before this one stand as they should, so the fighter it wants is further back.
            MergeCellManager wanted = Cells.Skip(wrong + 1).First(other => other.GetCellInfo() == order[wrong]);
            hand.Drag(ScreenPointOf(wanted), ScreenPointOf(cell));
        }
        else if (Cells.Skip(wrong + 1).FirstOrDefault(other => other.IsEmpty) is { } room)
        {
            hand.Drag(ScreenPointOf(cell), ScreenPointOf(room));
        }
        else if (Sight.Hud.GetInChildren<CharacterDeleteArea>() is { } sellArea)
        {
            hand.Drag(ScreenPointOf(WeakestFirst.First()), sellArea.Object.Area.ScreenCenter);
        }
        else
        {
            return false;
        }
        hand.Rest(PauseSeconds);
        return true;
    }

    private bool Merge()
    {
        MergeCellManager[]? alike = WeakestFirst.Where(cell => cell.characterLevel < MergeController.maxCharacterLevel)
            .GroupBy(cell => cell.GetCellInfo()).FirstOrDefault(group => group.Count() > 1)?.ToArray();
        if (alike is null) return false;
        hand.Drag(ScreenPointOf(alike[1]), ScreenPointOf(alike[0]));
        return true;
    }

    private bool Recruit(List<ButtonAddCharacterMerge> shop, Func<Button, bool> takeOffer) =>
        shop.Where(offer => PriceOf(offer) <= (float)MoneyDI.Coin.Amount)
            .OrderByDescending(HasPartner).ThenBy(offer => PriceOf(offer) / (1 << offer.level))
            .Any(offer => hand.TryClick(offer.button))
        || shop.Exists(offer => takeOffer(offer.button));

    // A new fighter with no partner on the board needs a second free cell before it can grow into something of use.
    private static bool IsCramped(List<ButtonAddCharacterMerge> shop) => Cells.Count(cell => cell.IsEmpty) switch
    {
        0 => true,
        1 => !shop.Exists(offer => StockOf(offer) > 0 && HasPartner(offer)),
        _ => false,
    };

    // The fighters of the type that the stock, or the coins at today's prices, can supply most of are kept, for the spares to
    // build on. The weakest of the others is worth selling only if that supply can more than rebuild it.
    private bool Unclog(List<ButtonAddCharacterMerge> shop)
    {
        ButtonAddCharacterMerge? supplier = shop.Where(offer => offer.level == 0).MaxBy(Supply);
        MergeCellManager? weakest = supplier is null ? null
            : WeakestFirst.FirstOrDefault(cell => cell.characterType != supplier.characterType) ?? WeakestFirst.FirstOrDefault();
        bool pays = weakest != null && Supply(supplier!) >= 2 << weakest.characterLevel;
        if (!pays || Sight.Hud.GetInChildren<CharacterDeleteArea>() is not { } sellArea) return false;
        hand.Drag(ScreenPointOf(weakest!), sellArea.Object.Area.ScreenCenter);
        return true;
    }
}
