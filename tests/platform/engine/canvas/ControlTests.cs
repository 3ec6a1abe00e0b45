/*
 * Checks buttons, toggles, sliders and scroll views by pressing, dragging and releasing the
 * pointer of a headless game. Controls are built on the base class's screen, mostly around Middle,
 * where two units make a pixel. Buttons made by NewButton add to the one counter clicks, so a test
 * with several of them sees only their sum.
 */
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class ControlTests : CanvasTest
{
    private static readonly Vector2 Outside = new(5, 5);

    private int clicks;

    [Fact]
    public void AClickNeedsBothPressAndReleaseOnTheButtonOrItsChildren()
    {
        Button button = NewButton(Screen);
        // The icon lies over the button, so the pointer hits the child and the press has to reach
        // its parent.
        Panel(button.Area, "Icon");

        // Released on the button but pressed elsewhere, so it is no click.
        Game.Drag(Outside, Middle);
        Game.Press(Middle);
        Assert.True(button.IsPressed);
        Game.Press(Outside);
        Assert.False(button.IsPressed);
        Game.Release(Outside);
        Assert.Equal(0, clicks);

        // Both points are on the button, and moving between them does not spoil the click.
        Game.Drag(Middle - new Vector2(20), Middle + new Vector2(20));
        Assert.Equal((1, true, false), (clicks, button.IsHovered, button.IsPressed));
    }

    [Fact]
    public void ALockedButtonSwallowsTheClick()
    {
        // Lies beneath the locked one and would count a click that fell through.
        NewButton(Screen);
        AnchoredRect popup = Screen.AddChild("Popup");
        CanvasGroup group = popup.Add(new CanvasGroup { Interactable = false });
        Button button = NewButton(popup);
        Game.Click(button);

        Game.Press(Middle);
        // Unlocking between press and release is too late: the press was made on a locked button.
        group.Interactable = true;
        Game.Release(Middle);

        button.Interactable = false;
        Game.Click(button);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Game.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonThatVanishesOrFailsLeavesThePointerWorking()
    {
        Button button = NewButton(Screen), doomed = NewButton(Screen);
        Game.Press(Middle);
        // The release now lands on the button beneath, which was never pressed and must not count
        // it.
        doomed.Object.DestroyImmediately();
        Game.Release(Middle);

        Game.Press(Middle);
        button.Object.SetActive(false);
        Game.Release(Middle);
        button.Object.SetActive(true);
        Game.Step();
        Assert.Equal((0, false), (clicks, button.IsPressed));

        // Runs after the counting handler, so both clicks count and both log an error; the second
        // shows that the first failure broke nothing.
        button.OnClick.Add(() => throw new InvalidOperationException());
        Game.Click(button);
        Game.Click(button);
        Assert.Equal((2, 2), (clicks, Game.TakeErrors().Count));
    }

    [Fact]
    public void APressElsewhereTakesTheKeyboardFocus()
    {
        Button field = NewButton(Screen);
        KeyboardFocus.Owner = field;
        Game.Click(field);
        Assert.Same(field, KeyboardFocus.Owner);
        Game.Click(Outside);
        Assert.Null(KeyboardFocus.Owner);
    }

    [Fact]
    public void ACopiedToggleFlipsItsOwnCheckmark()
    {
        AnchoredRect template = AnchoredRect.Template("Toggle").Add<Image>().Area;
        // The checkmark is a child of the template, and the copy must refer to its own child
        // instead.
        Toggle toggle = template.Add(new Toggle { IsOn = true, Checkmark = Panel(template).Object }).Instantiate(Screen);
        List<bool> heard = [];
        toggle.OnValueChanged.Add(heard.Add);

        Game.Click(toggle);
        // Already off after the click, so setting it again raises no second event.
        toggle.IsOn = false;

        Assert.Equal([false], heard);
        Assert.False(toggle.Transform.Children[0].Object.IsActive);
    }

    [Fact]
    public void ASliderFollowsAPressAndADragPastItsEnd()
    {
        AnchoredRect track = Panel(Screen).Place(0, 0, 400, 40), fill = Panel(track).Stretch(), handle = Panel(track);
        Slider slider = track.Add(new Slider { MinValue = 10, MaxValue = 30, Fill = fill, Handle = handle });
        float heard = 0;
        slider.OnValueChanged.Add(value => heard = value);

        Game.Click(Middle + new Vector2(50, 0));
        // The track is 400 units wide; 50 pixels are 100 units right of its middle, at 300 / 400,
        // and 10 + 0.75 * 20 is 25.
        Assert.Equal(25, heard, 0.01f);
        Near.Equal(new Vector2(300, 40), fill.Size);
        Near.Equal(Middle + new Vector2(50, 0), handle.ScreenCenter);

        Game.Drag(Middle, Outside);
        // The pointer ends far left of the track, and the value stops at the minimum.
        Assert.Equal(10, heard);
    }

    [Fact]
    public void AScrollDragCancelsTheClickThenGlidesToRest()
    {
        ScrollView scroll = NewScrollView();
        // Four pixels are too few for a scroll, so the button beneath still gets its click.
        Game.Drag(Middle, Middle + new Vector2(0, 4));
        Assert.Equal((1, 1f), (clicks, scroll.VerticalNormalizedPosition));

        Game.Drag(Middle, Middle + new Vector2(0, 50));
        Assert.Equal(1, clicks);
        float released = scroll.VerticalNormalizedPosition;
        // The content can travel 1400 - 400 = 1000 units, and 50 pixels are 100 of them, so the
        // position falls from 1 to about 0.9.
        Assert.InRange(released, 0.88f, 0.9f);

        Game.Run(3);
        float rested = scroll.VerticalNormalizedPosition;
        Assert.InRange(rested, 0.5f, released - 0.1f);
        Game.Step();
        // Exactly equal: the glide has come to a full stop and does not creep on.
        Assert.Equal(rested, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void AScrollViewSpringsBackFromItsEndAndTakesTheWheel()
    {
        ScrollView scroll = NewScrollView();
        Game.Drag(Middle, Middle - new Vector2(0, 90));
        // Dragging down at the top pulls the content past its end, which the position shows as
        // more than 1.
        Assert.True(scroll.VerticalNormalizedPosition > 1.01f);
        Game.Run(2);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 1e-4f);

        Game.Host.Input.Scroll(-100);
        Game.Step();
        // The wheel, unlike a drag, does not carry the content past its end.
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 1e-4f);

        scroll.VerticalNormalizedPosition = 0.5f;
        Near.Equal(Middle, scroll.Content.ScreenCenter);

        // Content shorter than the viewport has nothing to scroll and comes to rest at the upper
        // edge.
        scroll.Content.Size = new Vector2(400, 100);
        Game.Run(2);
        Assert.Equal(scroll.Viewport.ScreenRect.Max.Y, scroll.Content.ScreenRect.Max.Y, 0.01f);
    }

    private Button NewButton(AnchoredRect parent)
    {
        Button button = Panel(parent).Add<Button>();
        button.OnClick.Add(() => clicks++);
        return button;
    }

    private ScrollView NewScrollView()
    {
        AnchoredRect viewport = Panel(Screen).Place(0, 0, 400, 400).Add<ClipMask>().Area;
        AnchoredRect content = viewport.AddChild("Content").Dock(Anchor.Top, 0, 0, 400, 1400);
        // The button fills the content, so a drag that scrolls starts on something clickable.
        NewButton(content).Area.Stretch();
        return viewport.Add(new ScrollView { Content = content });
    }
}
