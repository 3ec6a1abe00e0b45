/*
 * Checks a text input through simulated typing, keys and clicks. The constructor copies an input
 * from a template onto a canvas and records the texts that end an edit. Type and Press feed the
 * host's input and then step one frame, so the input has handled them when they return. A test
 * clicks the input first to start an edit, as typing has no effect before that.
 */
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class TextInputTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> ended = [];
    private readonly TextInput input;

    public TextInputTests()
    {
        // A copy, as every input of the game is.
        Canvas canvas = AnchoredRect.Create("canvas").Add<Canvas>();
        input = TextInput.AddTo(AnchoredRect.Template("input").Place(0, 0, 300, 60), 40, "Name").Instantiate(canvas.Transform);
        // Added to the copy and not to the template, since run-time listeners are not copied.
        input.OnEndEdit.Add(ended.Add);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TypingCountsOnlyBetweenAClickAndTheEndOfTheEdit()
    {
        List<string> changes = [], submitted = [];
        input.OnValueChanged.Add(changes.Add);
        input.OnSubmit.Add(submitted.Add);
        Type("lost");
        Assert.True(input.Placeholder.Enabled);

        game.Click(input.Area.ScreenCenter);
        Type("a");
        // Enter ends the edit and submits it, while the click elsewhere further down ends it
        // without submitting. That is why "ab" is in ended but not in submitted.
        Press(Key.Enter);
        Type("lost");
        game.Click(input.Area.ScreenCenter);
        Type("b");
        game.Click(Vector2.One);
        Type("lost");

        Assert.Equal(["a", "ab"], changes);
        Assert.Equal(["a", "ab"], ended);
        Assert.Equal(["a"], submitted);
        Assert.False(input.Placeholder.Enabled);
    }

    [Fact]
    public void KeysAndClicksMoveTheCaretAndEditAtIt()
    {
        game.Click(input.Area.ScreenCenter);
        // On an empty text these keys must do nothing, not fail.
        Press(Key.Backspace, Key.Delete, Key.Left, Key.Right);
        Type("abc😀d");
        // Left and Backspace remove the emoji, which is two chars in a string, as a whole: abcd.
        // Home, Right and Delete then remove the b: acd, with the caret after the a.
        Press(Key.Left, Key.Backspace, Key.Home, Key.Right, Key.Delete);
        // The line break is dropped on pasting, and the angle brackets stay plain text instead of
        // being read as a tag.
        game.Host.Clipboard = "<x>\n";
        Press(Key.Control, Key.V, Key.End);
        Type("!");
        Assert.Equal("a<x>cd!", input.Text);

        // A point 22 pixels into the text is nearest to the gap after the a, so the dash goes
        // there.
        game.Click(input.TextLabel.Area.ScreenRect.Min + new Vector2(22, 30));
        Type("-");
        Assert.Equal("a-<x>cd!", input.Text);
    }

    /// <summary>
    /// A minus counts just at the start and a point just once in a decimal: of x-1.5.2- the x, the
    /// second point and the last minus are dropped.
    /// </summary>
    [Theory]
    [InlineData(TextFilter.Integer, "-1a2.-3", "-123")]
    [InlineData(TextFilter.Decimal, "x-1.5.2-", "-1.52")]
    public void FiltersDropWhatIsNoPartOfANumber(TextFilter filter, string typed, string expected)
    {
        input.Filter = filter;
        game.Click(input.Area.ScreenCenter);
        Type(typed);
        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void ALongMaskedTextScrollsToKeepTheCaretInTheBox()
    {
        input.Masked = true;
        game.Click(input.Area.ScreenCenter);
        Type(new string('s', 60));
        Assert.Equal(new string('•', 60), input.TextLabel.Text);
        Rect box = input.Area.ScreenRect;
        // The caret is the first Image found under the input. Its box is read again after Home,
        // when the text must have scrolled back.
        AnchoredRect caret = input.GetInChildren<Image>()!.Area;
        Assert.InRange(caret.ScreenCenter.X, box.Max.X - 30, box.Max.X);
        Press(Key.Home);
        Assert.InRange(caret.ScreenCenter.X, box.Min.X, box.Min.X + 30);
    }

    private void Type(string text)
    {
        game.Host.Input.Type(text);
        game.Step();
    }

    private void Press(params Key[] keys)
    {
        // The keys go down in order and are released after the last one, so Control is still held
        // when V arrives.
        Array.ForEach(keys, game.Host.Input.PressKey);
        Array.ForEach(keys, game.Host.Input.ReleaseKey);
        game.Step();
    }
}
