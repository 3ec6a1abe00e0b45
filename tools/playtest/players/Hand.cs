using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Playtest;

/// <summary>The pointer: all that a bot can do to the game. Frames pass while it acts.</summary>
internal sealed class Hand(InputQueue input, Action frame)
{
    private const int DragFrames = 10;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Takes no time: the next frame sees it.</summary>
    public void MoveTo(Vector2 position) => input.MovePointer(Position = position);

    public void Press(Vector2 at)
    {
        Release();
        MoveTo(at);
        SetButton(true);
    }

    public void Release()
    {
        if (IsDown) SetButton(false);
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>False, with nothing done, for a button that a person could not press now.</summary>
    public bool TryClick(Button? button)
    {
        if (button is null || !Sight.CanPress(button)) return false;
        Click(button.Area.ScreenCenter);
        return true;
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int i = 1; i <= DragFrames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)DragFrames));
            frame();
        }
        Release();
    }

    public void Rest(float seconds)
    {
        for (float until = Clock.UnscaledTime + seconds; Clock.UnscaledTime < until;) frame();
    }

    private void SetButton(bool down)
    {
        input.SetButton(IsDown = down);
        frame();
    }
}
