namespace Tavix.ToastSystem;

/// <summary>What every kind of toast shows, and for how many seconds.</summary>
public abstract class ToastMessage
{
    public string message = "";
    public float duration;
    public Color textColor;
    public Color backgroundColor;
}
