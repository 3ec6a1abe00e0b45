/*
 * Checks where anchored rectangles land on the screen, by placing them in canvas units and
 * comparing pixels. The base class gives two units to the pixel, with Y pointing up, so the
 * expected numbers are half of those placed. The cases cover resizing, copying, direct positions,
 * reparenting and a canvas in front of a moving camera.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class AnchoredRectTests : CanvasTest
{
    [Fact]
    public void AnchorsFollowAResizedScreen()
    {
        // The margins are left, bottom, right and top: 20 and 60 units take 40 pixels off the
        // width of 540, 40 and 80 take 60 off the height of 960.
        AnchoredRect page = Screen.AddChild("Page").Stretch(20, 40, 60, 80);
        AnchoredRect corner = page.AddChild("Corner").Dock(Anchor.TopRight, -10, -20, 200, 100);
        AssertBox(new Rect(10, 20, 500, 900), page.ScreenRect);
        AssertBox(new Rect(405, 860, 100, 50), corner.ScreenRect);

        // Only the width grows, and the scale stays at two units to the pixel: margins and sizes
        // hold while the right edge moves out.
        Game.Host.ScreenSize = new Vector2(1080, 960);
        Game.Step();

        AssertBox(new Rect(10, 20, 1040, 900), page.ScreenRect);
        AssertBox(new Rect(945, 860, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void ACopyOfATemplateStretchesIntoItsNewParent()
    {
        AnchoredRect template = AnchoredRect.Template("Popup").Stretch(100);
        template.AddChild("Close").Place(Anchor.TopLeft, 40, -40, 80, 80);

        AnchoredRect copy = template.Instantiate(Screen);

        AssertBox(new Rect(50, 50, 440, 860), copy.ScreenRect);
        // Place sets the centre, unlike Dock, which sets the matching corner: (50, 910) plus (20,
        // -20) is the centre (70, 890) of a box 40 wide.
        AssertBox(new Rect(50, 870, 40, 40), copy.Find("Close")!.Object.Area.ScreenRect);
    }

    [Fact]
    public void APositionSetDirectlyBecomesTheAnchoredOneAndSurvivesResizingAndCopying()
    {
        AnchoredRect parent = Screen.AddChild("Parent").Place(0, 0, 400, 400);
        AnchoredRect child = parent.AddChild("Child").Place(Anchor.Right, 0, 0, 10, 10);
        child.Position = new Vector3(Middle, 0);
        // The middle lies 200 units left of the parent's right edge, to which the child is
        // anchored.
        Near.Equal(new Vector2(-200, 0), child.AnchoredPosition);
        Near.Equal(new Vector2(-200, 0), child.Instantiate(Screen).AnchoredPosition);

        parent.Size = new Vector2(600, 400);

        // The right edge is now 300 from the centre, and 300 - 200 is 100.
        Near.Equal(new Vector3(100, 0, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(true, 530)]
    [InlineData(false, 285)]
    public void ReparentingKeepsEitherThePlaceOrTheAnchoredPosition(bool keepWorldPose, float screenX)
    {
        AnchoredRect child = Screen.AddChild("Child").Place(Anchor.Right, -20, 0, 10, 10);
        child.SetParent(Screen.AddChild("Box"), keepWorldPose);
        // At first the child is 10 pixels inside the right edge, at 530. Keeping the -20 instead
        // puts it 20 units inside the new box, whose edge is 50 units from the middle: 270 + 15.
        Near.Equal(Middle with { X = screenX }, child.ScreenCenter);
    }

    [Fact]
    public void ACameraCanvasCoversTheViewOfItsMovingCamera()
    {
        Camera camera = NewCamera(drawsWorld: false);
        AnchoredRect root = NewCanvas(new Canvas { Mode = CanvasMode.Camera, Camera = camera, PlaneDistance = 10 });
        AnchoredRect box = root.AddChild("Box").Dock(Anchor.BottomLeft, 100, 200, 300, 400);

        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(3, 4, 5), new Vector3(30, 70, 0));
        Game.Step();

        AssertBox(new Rect(50, 100, 150, 200), box.ScreenRect);
        // The point is 10 and 20 pixels from the box's lower left corner, its origin here, so 20
        // and 40 units.
        Assert.True(box.ScreenToLocal(new Vector2(60, 120), out Vector2 local));
        Near.Equal(new Vector2(20, 40), local, 0.1f);
    }
}
