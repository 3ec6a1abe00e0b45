/*
 * Turns a point or a transform within a scroll view's content into a normalized scroll position,
 * then returns it, sets it at once or tweens to it. A transform is first lifted through its
 * parents into the content's space; NormalizedPos then makes of that point, one axis at a time, a
 * share of the distance the content can travel. The immediate scrolls clamp that share to 0 to 1,
 * the tweened ones unless told to go past the ends. Sizes, scales and positions are read during
 * the call, so the layout has to be up to date by then.
 */
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.Extensions;

/// <summary>
/// Scrolls so that a point inside the content shows at an anchor of the viewport, a share of its width or height (0.5 is
/// the middle). The positions assume a content that sits straight in its viewport.
/// </summary>
public static class ScrollViewExtension
{
    private const float Middle = 0.5f;
    /// <summary>
    /// Indexes into points, sizes, pivots and scales, so that one formula serves both axes; Glide
    /// takes an index other than X as vertical.
    /// </summary>
    private const int X = 0, Y = 1;

    /// <exception cref="ArgumentException"><paramref name="spaceOfLocalPos"/> is not the content nor inside it.</exception>
    public static Vector3 Transform_LocalPointInAnySpaceInsideContent_To_LocalPointInContentSpace(
        Transform content, Transform spaceOfLocalPos, Vector3 localPos) =>
        Lift(localPos, spaceOfLocalPos, content, "ParentOfLocalPos is not inside content");

    /// <exception cref="ArgumentException"><paramref name="target"/> is not inside the content.</exception>
    public static Vector3 Transform_TargetInAnySpaceInsideContent_To_LocalPointInContentSpace(Transform content, Transform target)
    {
        const string Outside = "Target is not inside content";
        // LocalPosition is already measured in the parent's space, so the climb starts at the
        // parent; starting at the target would apply its own position twice. The content itself as
        // target throws too, since a climb from above it does not meet it.
        return target.Parent is { } parent ? Lift(target.LocalPosition, parent, content, Outside) : throw new ArgumentException(Outside);
    }

    /// <summary>Not clamped: outside 0 to 1 it lies beyond an end. Content that fits gives 0.</summary>
    public static float CalculateHorizontalNormalizedPos(this ScrollView scrollView, Vector3 localPosInContentSpace, float customPivot = Middle) =>
        NormalizedPos(scrollView, X, localPosInContentSpace, customPivot);

    public static float CalculateVerticalNormalizedPos(this ScrollView scrollView, Vector3 localPosInContentSpace, float customPivot = Middle) =>
        NormalizedPos(scrollView, Y, localPosInContentSpace, customPivot);

    public static float CalculateHorizontalNormalizedPos(this ScrollView scrollView, Transform target, float customPivot = Middle) =>
        NormalizedPos(scrollView, X, InContent(scrollView, target), customPivot);

    public static float CalculateVerticalNormalizedPos(this ScrollView scrollView, Transform target, float customPivot = Middle) =>
        NormalizedPos(scrollView, Y, InContent(scrollView, target), customPivot);

    /// <summary>The anchor is where <paramref name="customPivot"/> stands in the viewport.</summary>
    public static float CalculateHorizontalNormalizedPos(this ScrollView scrollView, Transform target, Transform customPivot) =>
        NormalizedPos(scrollView, X, InContent(scrollView, target), AnchorOf(scrollView, X, customPivot));

    public static float CalculateVerticalNormalizedPos(this ScrollView scrollView, Transform target, Transform customPivot) =>
        NormalizedPos(scrollView, Y, InContent(scrollView, target), AnchorOf(scrollView, Y, customPivot));

    public static void ScrollHorizontalTo(this ScrollView scrollView, Vector3 localPosInContentSpace, float anchorWithViewPort = Middle) =>
        scrollView.HorizontalNormalizedPosition = MathUtil.Clamp01(scrollView.CalculateHorizontalNormalizedPos(localPosInContentSpace, anchorWithViewPort));

    /// <summary>
    /// Clamped, so a point too near an end to reach its anchor leaves the view at that end: 1.2 is
    /// set as 1.
    /// </summary>
    public static void ScrollVerticalTo(this ScrollView scrollView, Vector3 localPosInContentSpace, float anchorWithViewPort = Middle) =>
        scrollView.VerticalNormalizedPosition = MathUtil.Clamp01(scrollView.CalculateVerticalNormalizedPos(localPosInContentSpace, anchorWithViewPort));

    public static void ScrollHorizontalTo(this ScrollView scrollView, Transform target, float anchorWithViewPort = Middle) =>
        scrollView.ScrollHorizontalTo(InContent(scrollView, target), anchorWithViewPort);

    public static void ScrollVerticalTo(this ScrollView scrollView, Transform target, float anchorWithViewPort = Middle) =>
        scrollView.ScrollVerticalTo(InContent(scrollView, target), anchorWithViewPort);

    public static Tween DoScrollHorizontalTo(
        this ScrollView scrollView, Vector3 localPosInContentSpace, float anchorWithViewPort, float duration, bool scrollOutRange) =>
        Glide(scrollView, X, scrollView.CalculateHorizontalNormalizedPos(localPosInContentSpace, anchorWithViewPort), duration, scrollOutRange);

    public static Tween DoScrollVerticalTo(
        this ScrollView scrollView, Vector3 localPosInContentSpace, float anchorWithViewPort, float duration, bool scrollOutRange) =>
        Glide(scrollView, Y, scrollView.CalculateVerticalNormalizedPos(localPosInContentSpace, anchorWithViewPort), duration, scrollOutRange);

    public static Tween DoScrollHorizontalTo(
        this ScrollView scrollView, Transform target, float anchorWithViewPort, float duration, bool scrollOutRange) =>
        scrollView.DoScrollHorizontalTo(InContent(scrollView, target), anchorWithViewPort, duration, scrollOutRange);

    public static Tween DoScrollVerticalTo(
        this ScrollView scrollView, Transform target, float anchorWithViewPort, float duration, bool scrollOutRange) =>
        scrollView.DoScrollVerticalTo(InContent(scrollView, target), anchorWithViewPort, duration, scrollOutRange);

    /// <summary>Shows the point at the middle of the viewport.</summary>
    public static Tween DoScrollHorizontalTo(this ScrollView scrollView, Vector3 localPosInContentSpace, float duration, bool scrollOutRange) =>
        scrollView.DoScrollHorizontalTo(localPosInContentSpace, Middle, duration, scrollOutRange);

    public static Tween DoScrollVerticalTo(this ScrollView scrollView, Vector3 localPosInContentSpace, float duration, bool scrollOutRange) =>
        scrollView.DoScrollVerticalTo(localPosInContentSpace, Middle, duration, scrollOutRange);

    /// <summary>
    /// The lone float is the duration here, whereas in ScrollHorizontalTo the float after the
    /// target is the anchor.
    /// </summary>
    public static Tween DoScrollHorizontalTo(this ScrollView scrollView, Transform target, float duration, bool scrollOutRange) =>
        scrollView.DoScrollHorizontalTo(target, Middle, duration, scrollOutRange);

    public static Tween DoScrollVerticalTo(this ScrollView scrollView, Transform target, float duration, bool scrollOutRange) =>
        scrollView.DoScrollVerticalTo(target, Middle, duration, scrollOutRange);

    // Takes a point in the space of the content or of a transform inside it up, one parent at a time, into the content's space.
    private static Vector3 Lift(Vector3 point, Transform space, Transform content, string outside)
    {
        // Starting at the content itself takes no step and gives the point back unchanged. The
        // content's own scale is left out here because NormalizedPos applies it.
        for (Transform? at = space; at != content; at = at.Parent)
        {
            if (at is null) throw new ArgumentException(outside);
            // Scale, then rotation, then position, or the point lands elsewhere in the parent:
            // unrotated, x 10 under a scale of 2 and a position of 50 becomes 70.
            point = at.LocalPosition + at.LocalRotation * (point * at.LocalScale);
        }
        return point;
    }

    private static Vector3 InContent(ScrollView scrollView, Transform target) =>
        Transform_TargetInAnySpaceInsideContent_To_LocalPointInContentSpace(scrollView.Content, target);

    private static float NormalizedPos(ScrollView scrollView, int axis, Vector3 point, float anchor)
    {
        AnchoredRect content = scrollView.Content;
        float view = scrollView.Viewport.Size[axis], size = content.Size[axis], scale = content.LocalScale[axis];
        // Keeps the divisor below above zero: a content of 200 in a view of 200 has no distance to
        // travel.
        if (view >= size * scale) return 0;
        // The point's distance from the content's low edge, less the anchor's from the view's low
        // edge, over the overflow. With size 1000, pivot 0.5, scale 1, view 200 and anchor 0.5, a
        // point at 100 gives (100 + 500 - 100) / 800 = 0.625, and one at -500 gives -0.125.
        return (point[axis] * scale + size * content.Pivot[axis] * scale - anchor * view) / (size * scale - view);
    }

    private static float AnchorOf(ScrollView scrollView, int axis, Transform anchor)
    {
        AnchoredRect viewport = scrollView.Viewport;
        // Goes by the world position, so the anchor need not be a child of the viewport. With size
        // 200 and pivot 0.5, a local 50 gives (50 + 100) / 200 = 0.75; an anchor outside the
        // viewport gives a share outside 0 to 1.
        float at = viewport.InverseTransformPoint(anchor.Position)[axis], size = viewport.Size[axis];
        return (at + size * viewport.Pivot[axis]) / size;
    }

    private static Tween Glide(ScrollView scrollView, int axis, float to, float duration, bool scrollOutRange)
    {
        // The destination is a number fixed before the tween starts, so a target that moves or a
        // content that grows meanwhile is not followed.
        if (!scrollOutRange) to = MathUtil.Clamp01(to);
        return axis == X
            ? Tween.Value(scrollView, () => scrollView.HorizontalNormalizedPosition, to, duration, value => scrollView.HorizontalNormalizedPosition = value)
            : Tween.Value(scrollView, () => scrollView.VerticalNormalizedPosition, to, duration, value => scrollView.VerticalNormalizedPosition = value);
    }
}
