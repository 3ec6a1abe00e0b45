/*
 * Checks which targets a pointer position hits on canvases, and in which order. The first test
 * stacks named panels at the middle of the screen and compares the list of names from Hits. The
 * second starts from a bar that is hit, makes one change chosen by name, and asks CanvasRaycast
 * whether anything is still there.
 */
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class HitTests : CanvasTest
{
    [Fact]
    public void HitsComeTopmostFirstByModeLayerOrderAndTree()
    {
        NewCamera();
        // The layer outranks the order, so -9 here still beats the orders 5 and 6 below.
        Panel(NewCanvas(new Canvas { SortingLayer = new SortingLayer("Front", 1), SortingOrder = -9 }), "front layer");
        Panel(NewCanvas(new Canvas { SortingOrder = 5 }), "order 5");
        AnchoredRect parent = Panel(Screen, "parent");
        Panel(parent, "lifted").Add(new Canvas { OverrideSorting = true, SortingOrder = 6 });
        // Without OverrideSorting the order 99 has no effect: the panel stays at its place in the
        // tree, above its parent and below the later sibling.
        Panel(parent, "nested").Add(new Canvas { SortingOrder = 99 });
        Panel(Screen, "sibling");
        // The mode outranks the order too: 50 on a camera canvas still comes after the screen
        // canvases, and before those in the world.
        Panel(NewCanvas(new Canvas { Mode = CanvasMode.Camera, Camera = NewCamera(false), SortingOrder = 50 }), "camera");
        foreach ((string name, float distance) in new[] { ("near", 5f), ("behind", -5f), ("far", 20f) })
            Panel(NewCanvas(new Canvas { Mode = CanvasMode.World }), name).Parent!.Position = new Vector3(0, 0, distance);

        Assert.Equal(["front layer", "lifted", "order 5", "sibling", "nested", "parent", "camera", "near", "far"], Hits(Middle));
    }

    [Theory]
    [InlineData("not a target", false)]
    [InlineData("inactive", false)]
    [InlineData("group lets through", false)]
    [InlineData("canvas lets through", false)]
    [InlineData("canvas disabled", false)]
    [InlineData("flattened", false)]
    [InlineData("masked", false)]
    [InlineData("turned away", false)]
    [InlineData("faded out", true)]
    [InlineData("mirrored", true)]
    public void WhatStopsThePointer(string change, bool isHit)
    {
        AnchoredRect parent = Screen.AddChild("Parent"), bar = Panel(parent).Place(0, 0, 600, 40);
        Vector2 point = Middle + new Vector2(100, 0);
        // Proves that the point hits the bar to begin with, as otherwise the cases that expect no
        // hit would pass without testing anything.
        Assert.Single(Hits(point));
        switch (change)
        {
            case "not a target": bar.Require<Image>().RaycastTarget = false; break;
            case "inactive": parent.Object.SetActive(false); break;
            case "group lets through": parent.Add(new CanvasGroup { BlocksRaycasts = false }); break;
            case "canvas lets through": Screen.Require<Canvas>().TakesPointer = false; break;
            case "canvas disabled": parent.Add<Canvas>().Enabled = false; break;
            case "flattened": parent.LocalScale = Vector3.Zero; break;
            // The parent's own box is much smaller than the bar, so the point 100 pixels from the
            // middle falls outside the mask.
            case "masked": parent.Add<ClipMask>(); break;
            // Turned by 45 degrees, the bar passes about 71 pixels from the point (100 * sin 45),
            // far more than half its thickness.
            case "turned away": parent.LocalEulerAngles = new Vector3(0, 0, 45); break;
            case "faded out": parent.Add(new CanvasGroup { Alpha = 0 }); break;
            // The bar is centred, so its mirror image still covers the point. This catches a hit
            // test that depends on the winding of the corners.
            case "mirrored": parent.LocalScale = new Vector3(-1, 1, 1); break;
        }
        Assert.Equal(isHit, CanvasRaycast.Topmost(point) != null);
    }
}
