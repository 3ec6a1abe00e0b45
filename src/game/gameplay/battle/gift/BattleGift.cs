using Throngway.Engine.Tweens;

namespace BattleBoardSystem;

/// <summary>A box that falls onto the board and opens an offer.</summary>
public abstract class BattleGift : Component
{
    private const float DropSeconds = 0.5f;

    /// <summary>The box's local height when hidden and when dropped.</summary>
    public float hideY, showY;

    public Transform gift = null!;
    public Vector3 giftOriginalScale = new(3);

    /// <summary>False from a drop until the box has flown to its button.</summary>
    public bool isHidden;

    /// <summary>The box's drop or flight.</summary>
    protected Tween? moveTween;

    public abstract void OpenGift();

    public abstract bool CheckConditionShowGift();

    public abstract void MoveToUI();

    public void DropGift()
    {
        if (!CheckConditionShowGift()) return;
        HideGift();
        gift.Object.SetActive(true);
        moveTween = gift.TweenLocalPosition(Axis.Y, showY, DropSeconds).OnComplete(OpenGift);
        isHidden = false;
        Log.Info("Drop Gift");
    }

    /// <summary>Cuts a drop or a flight short, so that neither its popup nor its button turns up afterwards.</summary>
    public void HideGift()
    {
        moveTween?.Kill();
        gift.LocalScale = giftOriginalScale;
        gift.LocalPosition = gift.LocalPosition with { Y = hideY };
        gift.Object.SetActive(false);
    }
}
