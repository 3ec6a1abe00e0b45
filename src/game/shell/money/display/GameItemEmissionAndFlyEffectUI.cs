/*
 * Remembers the icon of the requested item, then hands the flight to the base class's Play. The
 * overridden CreateCell puts that icon on each cell it makes. The field is the only link between
 * the two steps, so it has to be set before the base's Play is called.
 */
using GameItemSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>The fly effect with an item's icon on its cells.</summary>
public sealed class GameItemEmissionAndFlyEffectUI : EmissionAndFlyEffectUI
{
    /// <summary>
    /// Null until a Play with an item id. A later one replaces it, and cells created from then on
    /// take the new icon.
    /// </summary>
    private Sprite? currentGameItemIcon;

    public void Play(
        string gameItemId, Camera? canvasCameraOfEmissionWorldPoint, Vector3 emissionWorldPoint, Camera? canvasCameraOfDestFlyWorldPoint,
        Vector3 destFlyWorldPoint, long totalCellValue, int maxCell, Action<long>? onCellFinished, Action? onFinished)
    {
        currentGameItemIcon = GameItemTable.GetIcon(gameItemId);
        Play(
            canvasCameraOfEmissionWorldPoint, emissionWorldPoint, canvasCameraOfDestFlyWorldPoint, destFlyWorldPoint,
            totalCellValue, maxCell, onCellFinished, onFinished);
    }

    public void Play(
        string gameItemId, Transform emissionPoint, Transform destFlyPoint,
        long totalCellValue, int maxCell, Action<long>? onCellFinished, Action? onFinished)
    {
        currentGameItemIcon = GameItemTable.GetIcon(gameItemId);
        Play(emissionPoint, destFlyPoint, totalCellValue, maxCell, onCellFinished, onFinished);
    }

    /// <summary>
    /// Leaves the limit on cells to the base class's defaultMaxCell.
    /// </summary>
    public void Play(
        string gameItemId, Transform emissionPoint, Transform destFlyPoint,
        long totalCellValue, Action<long>? onCellFinished, Action? onFinished) =>
        Play(gameItemId, emissionPoint, destFlyPoint, totalCellValue, defaultMaxCell, onCellFinished, onFinished);

    protected override SceneObject CreateCell()
    {
        SceneObject cell = base.CreateCell();
        // Relies on the base's cell having an Image component.
        cell.Require<Image>().Sprite = currentGameItemIcon;
        return cell;
    }
}
