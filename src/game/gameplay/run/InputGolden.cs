/// <summary>
/// One tracked finger, or the mouse while no finger touches. It is sampled by the first query of a frame, so all readers see
/// the same values. A second finger neither takes over nor moves the position; a cancelled finger ends nothing while it is
/// reported.
/// </summary>
public static class InputGolden
{
    /// <summary>Relative movement is in pixels of this screen, so that a swipe means the same in every window.</summary>
    public static readonly Vector2 screenSizeReference = new(1080, 1920);

    private static int? currentFingerDownId;
    private static int lastFrameUpdateInput = -1;
    private static bool touchDown, touchStay, touchUp;
    private static Vector2 prevTouchPosition, touchPosition, touchMoveDelta, touchMoveDeltaRelative;

    static InputGolden() => ProcessState.OnReset(() =>
    {
        (currentFingerDownId, lastFrameUpdateInput) = (null, -1);
        (touchDown, touchStay, touchUp) = (false, false, false);
        (prevTouchPosition, touchPosition, touchMoveDelta, touchMoveDeltaRelative) = (default, default, default, default);
    });

    public static bool IsTouchDown() => Sampled(ref touchDown);

    public static bool IsTouchStay() => Sampled(ref touchStay);

    public static bool IsTouchUp() => Sampled(ref touchUp);

    /// <summary>
    /// In screen pixels; zero while nothing is tracked. A finger's last frame has its place, the frame of a mouse release not.
    /// </summary>
    public static Vector2 GetTouchPosition() => Sampled(ref touchPosition);

    public static Vector2 GetTouchMoveDelta() => Sampled(ref touchMoveDelta);

    public static Vector2 GetTouchMoveDeltaRelative() => Sampled(ref touchMoveDeltaRelative);

    public static Touch? GetTouchByFingerId(int fingerId)
    {
        UpdateInputIfNot();
        int index = IndexOf(Input.Touches, fingerId);
        return index < 0 ? null : Input.Touches[index];
    }

    private static T Sampled<T>(ref T field)
    {
        UpdateInputIfNot();
        return field;
    }

    private static void UpdateInputIfNot()
    {
        if (lastFrameUpdateInput == Clock.FrameCount) return;
        lastFrameUpdateInput = Clock.FrameCount;
        ReadOnlySpan<Touch> touches = Input.Touches;
        UpdateTouchDown(touches);
        UpdateTouchPositionAndPrevTouchPosition(touches);
        UpdateTouchMoveDeltaAndMoveDeltaRelative();
        UpdateTouchUp(touches);
        UpdateTouchStay(touches);
    }

    private static void UpdateTouchDown(ReadOnlySpan<Touch> touches)
    {
        touchDown = false;
        if (!Input.PointerPressed) return;
        if (touches.IsEmpty)
        {
            touchDown = true;
            return;
        }
        if (currentFingerDownId is int tracked)
        {
            if (IndexOf(touches, tracked) >= 0) return;
            currentFingerDownId = null;
        }
        foreach (Touch touch in touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            (touchDown, currentFingerDownId) = (true, touch.FingerId);
            return;
        }
    }

    private static void UpdateTouchPositionAndPrevTouchPosition(ReadOnlySpan<Touch> touches)
    {
        if (touches.IsEmpty && (Input.PointerPressed || Input.PointerHeld))
        {
            prevTouchPosition = Input.PointerPressed ? Input.PointerPosition : touchPosition;
            touchPosition = Input.PointerPosition;
        }
        else if (Tracked(touches) is int index)
        {
            Touch touch = touches[index];
            prevTouchPosition = touch.Phase == TouchPhase.Began ? touch.Position : touchPosition;
            touchPosition = touch.Position;
        }
        else
        {
            (prevTouchPosition, touchPosition) = (Vector2.Zero, Vector2.Zero);
        }
    }

    private static void UpdateTouchMoveDeltaAndMoveDeltaRelative()
    {
        (Vector2 screen, Vector2 reference) = (Application.ScreenSize, screenSizeReference);
        bool isTall = screen.X / (reference.X / reference.Y) - 1 <= screen.Y;
        touchMoveDelta = touchPosition - prevTouchPosition;
        touchMoveDeltaRelative = touchMoveDelta * (isTall ? reference.X / screen.X : reference.Y / screen.Y);
    }

    private static void UpdateTouchUp(ReadOnlySpan<Touch> touches)
    {
        touchUp = false;
        if (touches.IsEmpty && currentFingerDownId == null)
        {
            touchUp = Input.PointerReleased;
            return;
        }
        if (currentFingerDownId == null) return;
        // A finger that is gone without an end, as one that was cancelled, ends the tracking with a touch up, also when no
        // finger is left: else the next finger that the system gives the same id would never touch down.
        if (Tracked(touches) is int index && touches[index].Phase != TouchPhase.Ended) return;
        (touchUp, currentFingerDownId) = (true, null);
    }

    private static void UpdateTouchStay(ReadOnlySpan<Touch> touches) =>
        touchStay = Input.PointerHeld && (touches.IsEmpty || currentFingerDownId != null);

    private static int? Tracked(ReadOnlySpan<Touch> touches) =>
        currentFingerDownId is int id && IndexOf(touches, id) is >= 0 and var index ? index : null;

    private static int IndexOf(ReadOnlySpan<Touch> touches, int fingerId)
    {
        for (int i = 0; i < touches.Length; i++)
            if (touches[i].FingerId == fingerId) return i;
        return -1;
    }
}
