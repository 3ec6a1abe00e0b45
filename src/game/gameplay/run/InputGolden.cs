/// <summary>The pointer as one finger. It is sampled by the first query of a frame, so all readers see the same values.</summary>
public static class InputGolden
{
    /// <summary>Relative movement is in pixels of this screen, so that a swipe means the same in every window.</summary>
    public static readonly Vector2 screenSizeReference = new(1080, 1920);

    private static int lastFrameUpdateInput = -1;
    private static bool touchDown, touchStay, touchUp;
    private static Vector2 prevTouchPosition, touchPosition, touchMoveDelta, touchMoveDeltaRelative;

    static InputGolden() => ProcessState.OnReset(() => (lastFrameUpdateInput, touchPosition) = (-1, Vector2.Zero));

    public static bool IsTouchDown() => Sampled(ref touchDown);

    public static bool IsTouchStay() => Sampled(ref touchStay);

    public static bool IsTouchUp() => Sampled(ref touchUp);

    /// <summary>In screen pixels. Zero while nothing touches, which includes the frame of the release.</summary>
    public static Vector2 GetTouchPosition() => Sampled(ref touchPosition);

    public static Vector2 GetTouchMoveDelta() => Sampled(ref touchMoveDelta);

    public static Vector2 GetTouchMoveDeltaRelative() => Sampled(ref touchMoveDeltaRelative);

    private static T Sampled<T>(ref T field)
    {
        UpdateInputIfNot();
        return field;
    }

    private static void UpdateInputIfNot()
    {
        if (lastFrameUpdateInput == Clock.FrameCount) return;
        lastFrameUpdateInput = Clock.FrameCount;
        (touchDown, touchStay, touchUp) = (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased);
        UpdateTouchPositionAndPrevTouchPosition();
        UpdateTouchMoveDeltaAndMoveDeltaRelative();
    }

    private static void UpdateTouchPositionAndPrevTouchPosition()
    {
        Vector2 now = touchStay ? Input.PointerPosition : Vector2.Zero;
        (prevTouchPosition, touchPosition) = (touchStay && !touchDown ? touchPosition : now, now);
    }

    private static void UpdateTouchMoveDeltaAndMoveDeltaRelative()
    {
        (Vector2 screen, Vector2 reference) = (Application.ScreenSize, screenSizeReference);
        bool isTall = screen.X / (reference.X / reference.Y) - 1 <= screen.Y;
        touchMoveDelta = touchPosition - prevTouchPosition;
        touchMoveDeltaRelative = touchMoveDelta * (isTall ? reference.X / screen.X : reference.Y / screen.Y);
    }
}
