/*
 * Edits a single string through a caret index and mirrors it in a label that scrolls inside a
 * clipped viewport. A press takes the keyboard focus and starts the edit; OnFrame then inserts
 * typed text, obeys keys and places the caret until focus is lost, the component is disabled or a
 * key ends it. Edits and assignments of Text meet in Change, which updates the labels before it
 * tells listeners.
 */
using System.Diagnostics.CodeAnalysis;

namespace Throngway.Engine.UI;

public enum TextFilter { None, Integer, Decimal }

/// <summary>One line of editable text. A press gives it the keyboard; Enter, Escape or a press elsewhere ends the edit.</summary>
public sealed class TextInput : CanvasElement, IPressHandler
{
    private const int MaxLength = 256;
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 1;
    private const float PlaceholderAlpha = 0.55f;

    // In ems.
    private const float Padding = 0.35f, CaretWidth = 0.07f, CaretHeight = 0.85f;

    [Authored] private string text = "";
    [Authored] private bool masked;
    [Authored] private AnchoredRect viewport = null!;
    [Authored] private Image caretBar = null!;
    private int caret;
    private float scroll;
    /// <summary>
    /// Seconds since the last press, key or change. The caret shows in the first half of each
    /// second, so a reset makes it visible at once.
    /// </summary>
    private float blinkTime;
    private bool editing;

    private TextInput() { }

    /// <summary>Shows the text; its colour, which the caret shares, and its outline are the caller's to style.</summary>
    [Authored] public Label TextLabel { get; private set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    [Authored] public Label Placeholder { get; private set; } = null!;

    /// <summary>Limits what the player can enter.</summary>
    public TextFilter Filter { get; set; }

    public EventList<string> OnValueChanged { get; } = new();

    public EventList<string> OnEndEdit { get; } = new();

    /// <summary>Enter, which also ends the edit.</summary>
    public EventList<string> OnSubmit { get; } = new();

    [AllowNull]
    public string Text
    {
        get => text;
        // Puts the caret at the end and raises OnValueChanged, unless the text is the same. Filter
        // and MaxLength act only in Insert.
        set => Change(value ?? "", value?.Length ?? 0);
    }

    public bool Masked
    {
        get => masked;
        set
        {
            masked = value;
            ShowText();
        }
    }

    /// <summary>Makes an input of a rectangle. Its background, if it is to have one, is the caller's.</summary>
    public static TextInput AddTo(AnchoredRect box, float fontSize, string placeholder = "")
    {
        var input = new TextInput { viewport = box.AddChild("Viewport").Stretch(Padding * fontSize, 0, Padding * fontSize, 0) };
        input.viewport.Add<ClipMask>();
        input.Placeholder = Line("Placeholder");
        (input.Placeholder.Text, input.Placeholder.Color) = (placeholder, Color.White with { A = PlaceholderAlpha });
        // Typed tags must show as plain characters, and a long text scrolls instead of shrinking.
        input.TextLabel = Line("Text");
        (input.TextLabel.RichText, input.TextLabel.ShrinkToFit) = (false, false);
        input.caretBar = input.viewport.AddChild("Caret").Add(new Image { Enabled = false });
        // Comes last, since the component's methods use the parts above without checking for null.
        return box.Add(input);

        Label Line(string name) => input.viewport.AddChild(name).Stretch().Add(new Label { FontSize = fontSize, Alignment = Anchor.Left });
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        (KeyboardFocus.Owner, editing, blinkTime) = (this, true, 0);
        // The label itself is shifted by the scroll, so an offset from its left edge needs no
        // correction.
        if (TextLabel.Area.ScreenToLocal(pointer.Position, out Vector2 local)) caret = TextLabel.IndexAt(local.X - TextLabel.Area.Rect.Min.X);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    protected override void OnFrame()
    {
        if (KeyboardFocus.Owner != this) EndEdit();
        if (!editing) return;
        Insert(Input.TypedText);
        // Enter or Escape ends the edit, and the keys after it are ignored.
        foreach (Key key in Input.PressedKeys)
            if (editing) Obey(key);
        if (editing) ShowCaret();
    }

    protected override void OnDisable() => EndEdit();

    private void Obey(Key key)
    {
        blinkTime = 0;
        // Steps over a surrogate pair as one: with a pair at 1 and 2, a caret at 3 goes to 1.
        int before = caret - (caret > 1 && char.IsSurrogatePair(text, caret - 2) ? 2 : Math.Min(caret, 1));
        int after = caret == text.Length ? caret : caret + (char.IsSurrogatePair(text, caret) ? 2 : 1);
        switch (key)
        {
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = text.Length; break;
            case Key.Backspace: Change(text.Remove(before, caret - before), before); break;
            case Key.Delete: Change(text.Remove(caret, after - caret), caret); break;
            case Key.V when Input.IsHeld(Key.Control): Insert(Application.Clipboard); break;
            case Key.Enter:
                EndEdit();
                OnSubmit.Invoke(text);
                break;
            case Key.Escape: EndEdit(); break;
        }
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        if (typed.IsEmpty) return;
        (string edited, int at) = (text, caret);
        foreach (System.Text.Rune rune in typed.EnumerateRunes())
        {
            if (edited.Length >= MaxLength) break;
            string longer = edited.Insert(at, rune.ToString());
            // A refused character is skipped and the rest still tried: pasting 1a2 into an empty
            // Integer field gives 12.
            if (!System.Text.Rune.IsControl(rune) && Accepts(longer)) (edited, at) = (longer, at + rune.Utf16SequenceLength);
        }
        Change(edited, at);
    }

    private bool Accepts(ReadOnlySpan<char> candidate)
    {
        if (Filter == TextFilter.None) return true;
        if (candidate.StartsWith('-')) candidate = candidate[1..];
        // In 1.5 the parts 1 and 5 are checked apart, so a second point fails as a non-digit. A
        // lone minus passes, or no negative number could be begun.
        int point = Filter == TextFilter.Decimal ? candidate.IndexOf('.') : -1;
        return !candidate[..Math.Max(point, 0)].ContainsAnyExceptInRange('0', '9')
            && !candidate[(point + 1)..].ContainsAnyExceptInRange('0', '9');
    }

    private void Change(string value, int caretAt)
    {
        if (value == text) return;
        (text, caret, blinkTime) = (value, caretAt, 0);
        ShowText();
        OnValueChanged.Invoke(text);
    }

    /// <summary>
    /// One mask character per UTF-16 unit keeps the label's indices equal to the caret's.
    /// </summary>
    private void ShowText() => (TextLabel.Text, Placeholder.Enabled) = (masked ? new string(MaskCharacter, text.Length) : text, text == "");

    private void ShowCaret()
    {
        float em = TextLabel.FontSize, x = TextLabel.OffsetOf(caret);
        // With 200 units of room, a caret at 250 at the end of the text and no scroll yet, the
        // scroll becomes 50 and the caret is drawn at 200.
        float room = MathF.Max(0, viewport.Size.X - 2 * CaretWidth * em);
        // As little scrolling as keeps the caret in view, and none that would leave a blank after the text.
        scroll = MathF.Min(MathF.Max(scroll, x - room), MathF.Min(x - CaretWidth * em, TextLabel.OffsetOf(text.Length) - room));
        // A text shorter than the room gives a negative scroll, hence the floor at zero. ScrollTo
        // stores the result, which the caret's place below needs.
        ScrollTo(MathF.Max(0, scroll));
        caretBar.Area.Place(Anchor.Left, x - scroll, 0, CaretWidth * em, CaretHeight * em);
        (caretBar.Color, caretBar.Enabled) = (TextLabel.Color, blinkTime % BlinkSeconds < BlinkSeconds / 2);
        blinkTime += Clock.UnscaledDeltaTime;
    }

    private void ScrollTo(float offset) => TextLabel.Area.Stretch(-(scroll = offset), 0, 0, 0);

    private void EndEdit()
    {
        // Makes OnEndEdit fire once per edit, however many ways it ends.
        if (!editing) return;
        (editing, caretBar.Enabled) = (false, false);
        // Another component may own the focus by now, and must keep it.
        if (KeyboardFocus.Owner == this) KeyboardFocus.Owner = null;
        ScrollTo(0);
        OnEndEdit.Invoke(text);
    }
}
