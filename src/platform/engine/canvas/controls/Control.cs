namespace Throngway.Engine.UI;

/// <summary>Something to press. It has no look of its own: a skin beside it reads its state each frame.</summary>
public abstract class Control : CanvasElement, IPressHandler, IHoverHandler
{
    private bool isHeld, isUnderPointer;

    /// <summary>The control's own switch. A locked control still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and not locked by a group.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? each = Transform; each != null; each = each.Parent)
                if (each.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable;
        }
    }

    public bool IsHovered => isUnderPointer && IsUsable;

    /// <summary>Held down with the pointer still on it.</summary>
    public bool IsPressed => isHeld && isUnderPointer && AcceptsPress;

    /// <summary>Usable now, as it was when the latest press began.</summary>
    protected bool AcceptsPress { get => field && IsUsable; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        (isHeld, AcceptsPress) = (true, IsUsable);
        if (AcceptsPress) OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => isHeld = false;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => isUnderPointer = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => isUnderPointer = false;

    protected virtual void OnPress(PointerEvent pointer) { }
}
