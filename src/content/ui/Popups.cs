using Tavix.ViewAnimSystem;
using Tavix.ViewAnimSystem.TweenAnimProviders;
using Tavix.WindowSystem;
using Throngway.Engine.UI;
using ViewFirstAction = Tavix.ViewAnimSystem.Core.FirstAction;

namespace Throngway.Content;

/// <summary>
/// Makes the root of a template a window or a view with a canvas of its own, which comes to the front of its layer as it
/// opens. The root is left inactive, so its components are created by the first opening. Whether the pointer reaches what
/// lies beneath is up to the root's children: a dimmer stops it.
/// </summary>
public static class Popups
{
    private const float SpringInSeconds = 0.4f;
    private const float SpringOutSeconds = 0.25f;
    private const float FadeSeconds = 0.25f;

    /// <summary>A window that fades as a whole while its content springs; by default on the layer of popups.</summary>
    public static Window AddWindow(AnchoredRect root, AnchoredRect content, SortingLayer? layer = null) =>
        AddWindow(root, new WindowAnimTweenPingPong { content = content }, layer, SpringInSeconds, SpringOutSeconds);

    public static Window AddFadingWindow(AnchoredRect root, SortingLayer? layer = null) =>
        AddWindow(root, new WindowAnimTweenFade(), layer, FadeSeconds, FadeSeconds);

    /// <summary>A view that fades as a whole while its content springs; by default on the layer of screens.</summary>
    public static ViewAnim AddView(AnchoredRect root, AnchoredRect content, SortingLayer? layer = null) =>
        AddView(root, new SpringProvider { content = content }, layer, SpringInSeconds, SpringOutSeconds);

    public static ViewAnim AddFadingView(AnchoredRect root, SortingLayer? layer = null) =>
        AddView(root, new FadeProvider(), layer, FadeSeconds, FadeSeconds);

    private static Window AddWindow(AnchoredRect root, WindowAnimTween look, SortingLayer? wanted, float openSeconds, float closeSeconds)
    {
        SortingLayer layer = wanted ?? SortingLayers.Popups;
        look.canvasGroup = Prepare(root, layer);
        return root.Add(new Window
        {
            windowAnim = root.Add(look),
            openDuration = openSeconds,
            closeDuration = closeSeconds,
            sortingConfig = { useWindowSorting = true, windowSortingLayerId = layer.Rank },
            firstAction = { actionType = FirstAction.ActionType.CloseImmediate, fireEvent = false },
        });
    }

    private static ViewAnim AddView(AnchoredRect root, LookProvider look, SortingLayer? wanted, float openSeconds, float closeSeconds)
    {
        SortingLayer layer = wanted ?? SortingLayers.Screens;
        look.canvasGroup = Prepare(root, layer);
        return root.Add(new ViewAnimTween
        {
            tweenAnimProvider = root.Add(look),
            m_openDuration = openSeconds,
            m_closeDuration = closeSeconds,
            sortingConfig = { useViewSorting = true, viewSortingLayerId = layer.Rank },
            m_firstAction = { m_actionType = ViewFirstAction.ActionType.CloseInstant, m_fireEvent = false },
        });
    }

    private static CanvasGroup Prepare(AnchoredRect root, SortingLayer layer)
    {
        root.Object.SetActive(false);
        Canvas canvas = root.Object.GetOrAdd<Canvas>();
        (canvas.SortingLayer, canvas.OverrideSorting) = (layer, true);
        root.Object.GetOrAdd<CanvasScaler>();
        CanvasGroup group = root.Object.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        return group;
    }
}
