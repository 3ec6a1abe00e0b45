using CharacterSystem;
using LevelSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Game;

/// <summary>Teaches merging: a hand drags from the first cell to the second until one of the two is empty.</summary>
public sealed class Tutorial_Guide_Merge : TutorialGuide
{
    private const float DragSeconds = 1;

    /// <summary>The hand. Its parent is a rectangle of the overlay.</summary>
    public Transform pointer = null!;

    protected override IEnumerator Timeline()
    {
        var (first, second) = (levelController.Board.GetCell(0), levelController.Board.GetCell(1));
        if (first?.GetCurrentActiveCharacter() is not { } dragged || second?.GetCurrentActiveCharacter() is not { } partner) yield break;

        canvas.Object.SetActive(true);

        // The camera and the overlay scale alike with the window, so the ends are found once.
        Vector3 from = OnOverlay(dragged.Transform.Position), to = OnOverlay(partner.Transform.Position);
        void MoveHand(float share) => pointer.LocalPosition = Vector3.Lerp(from, to, share);
        MoveHand(0);
        Tween drag = Tween.Value(pointer, 0, 1, DragSeconds, MoveHand).SetEase(Ease.InOutSine).SetLoops(Tween.Forever);

        TrackingEvent.Game.StartTut();
        while (levelController.gameState == GameState.Merge && first.GetCurrentActiveCharacter() != null
            && second.GetCurrentActiveCharacter() != null) yield return null;

        TrackingEvent.Game.TutAction("merge_character");
        TrackingEvent.Game.EndTut();
        drag.Kill();
        canvas.Object.SetActive(false);
    }

    private Vector3 OnOverlay(Vector3 world)
    {
        ((AnchoredRect)pointer.Parent!).ScreenToLocal(AnchoredRect.ToScreen(Camera.Main, world), out Vector2 local);
        return new Vector3(local, 0);
    }
}
