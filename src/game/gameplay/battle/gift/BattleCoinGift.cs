/*
 * Decides at which level starts the coin box drops, opens its offer, and flies the box to its
 * button. The inherited DropGift checks the condition and calls OpenGift on landing. Drop and
 * flight share moveTween, so hiding the box cancels whichever is running.
 */
using GameDataSystem;
using Tavix.UI;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using UI;

namespace BattleBoardSystem;

/// <summary>The box that offers coins for an ad, on every few level starts.</summary>
public sealed class BattleCoinGift : BattleGift
{
    private const float FlightSeconds = 0.75f;
    private const float FlightEndScale = 0.45f;
    private const float FlightEndDistance = 5;

    public override void OpenGift() => UIController.Instance?.OpenCoinGiftUI();

    public override bool CheckConditionShowGift()
    {
        if (LevelDI.GetCurrentLevel() < GameConfig.giftLevelStart) return false;
        long starts = LevelDI.GetTimeStartLevel(), step = GameConfig.coinGiftLevelAttemptStep;
        // With step 3 and start 1, the counts 1, 4 and 7 qualify; step 0 leaves only the count
        // equal to the start, and avoids a division by zero.
        return (step == 0 ? starts : starts % step) == GameConfig.coinGiftLevelAttemptStart;
    }

    public override void MoveToUI()
    {
        if (UIController.Instance is not { } screens || Camera.Main is not { } camera) return;
        Vector3 button = screens.GetCoinGiftButtonPosition();
        Vector3 onScreen = GUICamera.Instance?.Camera?.WorldToScreenPoint(button) ?? button;

        moveTween?.Kill();
        moveTween = new Sequence(gift)
            .Append(gift.TweenPosition(camera.ScreenToWorldPoint(onScreen with { Z = FlightEndDistance }), FlightSeconds))
            .Join(gift.TweenScale(FlightEndScale, FlightSeconds))
            .OnComplete(() =>
            {
                // This also restores the scale that the flight shrank.
                HideGift();
                screens.SetEnableCoinGiftButton(true);
                isHidden = true;
            });
    }
}
