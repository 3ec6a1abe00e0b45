using Tavix.AudioSystem;
using Tavix.Extensions;
using Tavix.RxSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>
/// Shows an amount being collected: cells spring out around a point and fly to a destination, one after the other, where
/// each reports its share of the amount. Plays may overlap. One whose effect is destroyed ends without its callbacks.
/// </summary>
public class EmissionAndFlyEffectUI : Component
{
    /// <summary>The effect's own rectangle unless another is given.</summary>
    public AnchoredRect? cellContainer;
    public SceneObject cellPrefab = null!;
    public int defaultMaxCell = 15;

    public float minEmissionRadius = 50;
    public float maxEmissionRadius = 200;
    public float emissionDuration = 0.5f;
    public Curve emissionEase = AnimationCurveExtension.OutSine(0, 0, 1, 1);
    public AudioAsset? emissionSfx;

    public float delayFlyFromEmission;

    /// <summary>How long after the first cell the last one leaves.</summary>
    public float totalDelayFlyBetweenCell = 0.2f;
    public float flyDuration = 0.5f;
    public Curve flyEase = AnimationCurveExtension.InSine(0, 0, 1, 1);
    public AudioAsset? cellFlyFinishedSfx;

    /// <summary>Arrivals closer together than this, in real seconds, make one sound.</summary>
    public float cellFlyFinishedSfxRestTime = 0.075f;

    private float lastTimePlayCellFlyFinishedSfx = -999;

    public int PlayingCount { get; private set; }

    private AnchoredRect Container => cellContainer ?? Object.Area;

    /// <summary>The camera of the canvas that an object is on; none for an overlay.</summary>
    public static Camera? GetCanvasCamera(SceneObject gObj) => gObj.GetInParents<Canvas>()?.RenderCamera;

    /// <summary>Each world point comes with the camera that sees it, or with none if it lies on an overlay.</summary>
    public void Play(
        Camera? cameraOfEmissionWorldPoint, Vector3 emissionWorldPoint, Camera? canvasCameraOfDestFlyWorldPoint, Vector3 destFlyWorldPoint,
        long totalCellValue, int maxCell, Action<long>? onCellFinished, Action? onFinished)
    {
        if (maxCell == 0 || totalCellValue == 0)
        {
            onFinished?.Invoke();
            return;
        }
        Vector3 from = ConvertWorldPointToLocalPointInCellContainer(cameraOfEmissionWorldPoint, emissionWorldPoint);
        Vector3 to = ConvertWorldPointToLocalPointInCellContainer(canvasCameraOfDestFlyWorldPoint, destFlyWorldPoint);
        TavixRx.RunCoroutine(Timeline(from, to, totalCellValue, maxCell, onCellFinished, onFinished));
    }

    public void Play(
        Camera? cameraOfEmissionPoint, Vector3 emissionWorldPoint, Transform destFlyPoint,
        long totalCellValue, int maxCell, Action<long>? onCellFinished, Action? onFinished) =>
        Play(
            cameraOfEmissionPoint, emissionWorldPoint, GetCanvasCamera(destFlyPoint.Object), destFlyPoint.Position,
            totalCellValue, maxCell, onCellFinished, onFinished);

    public void Play(
        Camera? cameraOfEmissionPoint, Vector3 emissionWorldPoint, Transform destFlyPoint,
        long totalCellValue, Action<long>? onCellFinished, Action? onFinished) =>
        Play(cameraOfEmissionPoint, emissionWorldPoint, destFlyPoint, totalCellValue, defaultMaxCell, onCellFinished, onFinished);

    public void Play(
        Transform emissionPointOnCanvas, Transform destFlyPoint,
        long totalCellValue, int maxCell, Action<long>? onCellFinished, Action? onFinished) =>
        Play(
            GetCanvasCamera(emissionPointOnCanvas.Object), emissionPointOnCanvas.Position, destFlyPoint,
            totalCellValue, maxCell, onCellFinished, onFinished);

    public void Play(
        Transform emissionPointOnCanvas, Transform destFlyPoint, long totalCellValue, Action<long>? onCellFinished, Action? onFinished) =>
        Play(emissionPointOnCanvas, destFlyPoint, totalCellValue, defaultMaxCell, onCellFinished, onFinished);

    /// <summary>Counts a label up from <paramref name="fromValue"/> as the cells arrive.</summary>
    public void Play(
        Transform emissionPointOnCanvas, Transform destFlyPoint, long totalCellValue, Label textValue, long fromValue,
        Action<long>? onCellFinished = null, Action? onFinished = null)
    {
        long value = fromValue;
        Play(emissionPointOnCanvas, destFlyPoint, totalCellValue, CountUp, Finish);

        void CountUp(long share)
        {
            textValue.SetNumber(value += share);
            onCellFinished?.Invoke(share);
        }

        void Finish()
        {
            textValue.SetNumber(fromValue + totalCellValue);
            onFinished?.Invoke();
        }
    }

    public Vector2 RandomEmissionOffset()
    {
        (float sin, float cos) = float.SinCosPi(2 * Dice.Cosmetic.NextSingle());
        return new Vector2(cos, sin) * float.Lerp(minEmissionRadius, maxEmissionRadius, Dice.Cosmetic.NextSingle());
    }

    public Vector3 ConvertWorldPointToLocalPointInCellContainer(Camera? camera, Vector3 worldPoint)
    {
        Container.ScreenToLocal(AnchoredRect.ToScreen(camera, worldPoint), out Vector2 local);
        return new Vector3(local, 0);
    }

    protected virtual SceneObject CreateCell() => cellPrefab.Instantiate();

    private IEnumerator Timeline(Vector3 from, Vector3 to, long total, int maxCell, Action<long>? onCellFinished, Action? onFinished)
    {
        PlayingCount++;
        long cellCount = Math.Min(total, maxCell);
        float step = cellCount >= 2 ? totalDelayFlyBetweenCell / (cellCount - 1) : 0;
        List<Tween> flights = [];
        for (int i = 0; i < cellCount; i++)
        {
            long share = total / cellCount + (i == cellCount - 1 ? total % cellCount : 0);
            flights.Add(Launch(from, to, delayFlyFromEmission + i * step, share, onCellFinished));
        }
        if (emissionSfx != null) emissionSfx.Play();

        // A flight also ends when its cell is destroyed on the way, so this never waits for good.
        do yield return null;
        while (this.IsAlive() && flights.Exists(static flight => flight.IsActive));

        PlayingCount--;
        if (this.IsAlive()) onFinished?.Invoke();
    }

    private Tween Launch(Vector3 from, Vector3 to, float pause, long share, Action<long>? onCellFinished)
    {
        Transform cell = CreateCell().Transform;
        cell.SetParent(Container, keepWorldPose: false);
        (cell.LocalPosition, cell.LocalScale) = (from, Vector3.One);
        cell.Object.SetActive(true);
        return new Sequence(cell)
            .Append(cell.TweenLocalPosition(from + new Vector3(RandomEmissionOffset(), 0), emissionDuration).SetEase(emissionEase))
            .AppendInterval(pause)
            .Append(cell.TweenLocalPosition(to, flyDuration).SetEase(flyEase))
            .OnComplete(() => Arrive(cell.Object, share, onCellFinished));
    }

    private void Arrive(SceneObject cell, long share, Action<long>? onCellFinished)
    {
        cell.Destroy();
        if (!this.IsAlive()) return;
        Log.Guard(share, onCellFinished);
        if (Clock.RealTime - lastTimePlayCellFlyFinishedSfx < cellFlyFinishedSfxRestTime) return;
        lastTimePlayCellFlyFinishedSfx = Clock.RealTime;
        if (cellFlyFinishedSfx != null) cellFlyFinishedSfx.Play();
    }
}
