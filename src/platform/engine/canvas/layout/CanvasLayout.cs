namespace Throngway.Engine.UI;

/// <summary>
/// Runs the layout controllers: all widths from the top of the tree down, then all heights. This happens before every frame
/// is drawn, so nothing needs to report a change.
/// </summary>
public static class CanvasLayout
{
    private static readonly List<LayoutController> active = [];

    static CanvasLayout() => ProcessState.OnReset(active.Clear);

    internal static List<LayoutController> Active => active;

    /// <summary>Lays out a tree now, for a caller that needs the result in this frame.</summary>
    public static void Rebuild(AnchoredRect root)
    {
        Apply(root, 0);
        Apply(root, 1);
    }

    internal static void Run()
    {
        Canvas.FitAll();
        using var controllers = new Snapshot<LayoutController>(active);
        foreach (LayoutController controller in controllers.Items)
            if (controller.IsActiveAndEnabled && Outermost(controller.Transform) == controller)
                Log.Guard(controller, static outermost => Rebuild(outermost.Area));
    }

    /// <summary>The width (axis 0) or height (axis 1) that an object asks for; failing all else, the one that it has.</summary>
    internal static float PreferredLength(AnchoredRect area, int axis)
    {
        if (area.Get<LayoutItem>() is { Enabled: true } item && (axis == 0 ? item.PreferredWidth : item.PreferredHeight) is { } stated)
            return stated;
        if (area.Get<LayoutGroup>() is { Enabled: true } group) return group.PreferredLength(axis);
        return (area.Get<Graphic>() is { Enabled: true } graphic ? graphic.PreferredSize : area.Size)[axis];
    }

    /// <summary>Runs the controllers that size the object itself.</summary>
    internal static void FitSelf(Transform node, int axis)
    {
        for (int i = 0; i < node.Object.Components.Count; i++)
            if (node.Object.Components[i] is LayoutController { Enabled: true } controller and not LayoutGroup) controller.SetLayout(axis);
    }

    private static LayoutController? Outermost(Transform? node)
    {
        if (node is null) return null;
        if (Outermost(node.Parent) is { } above) return above;
        for (int i = 0; i < node.Object.Components.Count; i++)
            if (node.Object.Components[i] is LayoutController { IsActiveAndEnabled: true } own) return own;
        return null;
    }

    private static void Apply(Transform node, int axis)
    {
        // An object settles its own size before its group shares it out.
        FitSelf(node, axis);
        if (node.Get<LayoutGroup>() is { Enabled: true } group) group.SetLayout(axis);
        foreach (Transform child in node.Children)
            if (child.Object.IsActive) Apply(child, axis);
    }
}
