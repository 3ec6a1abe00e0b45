namespace Throngway.Engine.UI;

/// <summary>The one component that typing is meant for. A press anywhere outside its object takes the focus away.</summary>
public static class KeyboardFocus
{
    static KeyboardFocus() => ProcessState.OnReset(() => Owner = null);

    /// <summary>None while the owner is disabled or gone.</summary>
    public static Component? Owner
    {
        get => field is { IsActiveAndEnabled: true } ? field : field = null;
        set;
    }
}
