namespace Throngway.Engine.UI;

public sealed class Toggle : Control, IClickHandler
{
    [Authored] private bool isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    /// <summary>For every change, by the player or by code.</summary>
    public EventList<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Checkmark?.SetActive(value);
            OnValueChanged.Invoke(value);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsPress) IsOn = !IsOn;
    }

    protected override void OnEnable() => Checkmark?.SetActive(isOn);
}
