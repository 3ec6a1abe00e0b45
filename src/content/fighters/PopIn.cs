using Throngway.Engine.Tweens;

namespace Throngway.Content.Figures;

/// <summary>Springs its object up to full size each time that it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.3f, Seconds = 0.28f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(1, Seconds).SetEase(Ease.OutBack);
    }
}
