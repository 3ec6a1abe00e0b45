using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The animation that the reward screens share: coins pop up one by one, then fly into a counter.</summary>
internal static class CoinFly
{
    private const float AppearSeconds = 0.1f, DisappearSeconds = 0.7f, FlySeconds = 0.5f, GapSeconds = 0.03f;
    private const float PulseScale = 1.1f, PulseSeconds = 0.3f;

    public static List<Vector3> StartingPositions(List<AnchoredRect> coins) => coins.ConvertAll(coin => coin.LocalPosition);

    /// <summary>
    /// Calls <paramref name="onLaunched"/> when the last coin is on its way, and then lasts as long again, plus
    /// <paramref name="extraSeconds"/>.
    /// </summary>
    public static IEnumerator Timeline(
        List<AnchoredRect> coins, List<Vector3> startingPositions, AnchoredRect target, Action onLaunched, float extraSeconds = 0)
    {
        foreach (AnchoredRect coin in coins)
        {
            coin.LocalScale = Vector3.Zero;
            coin.Object.SetActive(true);
            coin.TweenScale(1, AppearSeconds).SetEase(Ease.InBounce);
            yield return Wait.RealSeconds(AppearSeconds);
        }
        yield return Wait.RealSeconds(AppearSeconds);

        for (int i = 0; i < coins.Count; i++)
        {
            Launch(coins[i], startingPositions[i], target);
            yield return Wait.RealSeconds(GapSeconds);
        }
        onLaunched();
        yield return Wait.RealSeconds(coins.Count * (AppearSeconds + GapSeconds) + AppearSeconds + extraSeconds);
    }

    private static void Launch(AnchoredRect coin, Vector3 startingPosition, AnchoredRect target)
    {
        coin.TweenScale(0, DisappearSeconds);
        coin.TweenPosition(target.Position, FlySeconds).OnComplete(() =>
        {
            target.TweenScale(PulseScale, PulseSeconds).OnComplete(() => target.TweenScale(1, PulseSeconds));
            coin.Object.SetActive(false);
            coin.LocalPosition = startingPosition;
        });
    }
}
