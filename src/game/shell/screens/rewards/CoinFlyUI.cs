using Tavix.SoundSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The overlay that flies coins into a counter of its own. It only animates: the caller grants them.</summary>
public sealed class CoinFlyUI : Component
{
    public List<AnchoredRect> listCoinFly = [];
    public AnchoredRect coinBar = null!;
    public Label textCoinBar = null!;
    public SoundData? soundCollectCoin;

    private List<Vector3> listCoinOriginalLocalPos = [];

    /// <summary>Counts up to <paramref name="coinEarned"/>, which is the new total and not the increase.</summary>
    public void MakeCoinFly(float coinBefore, float coinEarned, Action? callback)
    {
        textCoinBar.ShowWhole(coinBefore);
        StartRoutine(CoinFlyTimeline(coinBefore, coinEarned, callback));
    }

    protected override void OnCreate() => listCoinOriginalLocalPos = CoinFly.StartingPositions(listCoinFly);

    private IEnumerator CoinFlyTimeline(float coinBefore, float coinEarned, Action? callback)
    {
        yield return CoinFly.Timeline(listCoinFly, listCoinOriginalLocalPos, coinBar, () =>
        {
            textCoinBar.DOText(coinBefore, coinEarned, CoinText.CountSeconds);
            soundCollectCoin?.Play();
        });
        callback?.Invoke();
    }
}
