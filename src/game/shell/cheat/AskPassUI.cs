using CheatSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Asks for the debug pass phrase. What a match should unlock is not settled, so the view only closes.</summary>
public sealed class AskPassUI : Component
{
    public const string ViewName = "Ask Pass UI";

    public ViewAnim viewAnim = null!;
    public TextInput inputField = null!;
    public Button buttonConfirm = null!;

    /// <summary>Whether the last confirmed text was the pass phrase. Nothing acts on it yet.</summary>
    public bool LastMatched { get; private set; }

    public void OnConfirm()
    {
        LastMatched = CheatDI.IsPassPhrase(inputField.Text);
        viewAnim.Close();
    }

    protected override void OnCreate() => inputField.Masked = true;

    protected override void OnStart() => buttonConfirm.OnClick.Add(OnConfirm);
}
