namespace Throngway.Engine.UI;

/// <summary>Fades, locks or lets the pointer through its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = MathUtil.Clamp01(value); } = 1;

    /// <summary>False locks the controls, which still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}
