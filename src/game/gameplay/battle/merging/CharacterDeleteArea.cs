namespace BattleBoardSystem;

/// <summary>The part of the screen on which a dropped fighter is sold.</summary>
public sealed class CharacterDeleteArea : Component
{
    private const float HoverScale = 1.1f;

    public Transform content = null!;
    public bool isHover;

    public void SetHoverStatus(bool hover)
    {
        isHover = hover;
        UpdateUI();
    }

    public void UpdateUI() => content.LocalScale = new Vector3(isHover ? HoverScale : 1);
}
