/*
 * Tests two scene components that help with ads: one that asks for a rectangle ad while its object
 * is active, and one that fits a picture's aspect to its texture. Both are driven by changing
 * scene objects and stepping the game, with the scripted network standing behind the ad managers.
 */
using Tavix.AdsSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using static Tavix.AdsSystem.PanelAdsCellStatus;

namespace Throngway.Game.Tests;

public sealed class AdHelperTests : ScriptedAdsTest
{
    [Fact]
    public void AnAutomaticRectangleMovesTheBannerAsideAndWaitsASecondAndAHalfAfterTheLastOneWentDown()
    {
        List<float> asked = [];
        AdsManager.MRec.PhaseEvents.OnAfterValidate.Subscribe(_ => asked.Add(Clock.RealTime));
        AdsManager.Banner.Show();
        game.Step(3);
        PanelAdsCell banner = network.Panels.Single();

        var holder = new SceneObject("Rectangle");
        holder.Add<AutoShowMRecAds>();
        game.Run(2);
        Assert.Equal((1, Hiding), (asked.Count, banner.AdsStatus));

        holder.SetActive(false);
        float hidden = Clock.RealTime;
        game.Step(3);
        Assert.Equal(Showing, banner.AdsStatus);
        game.Run(0.5);
        // Only about half a second has passed since the rectangle was hidden, so the new request
        // has to wait out the rest of the 1.5 seconds.
        holder.SetActive(true);
        game.Run(2);

        Assert.Equal(2, asked.Count);
        Assert.InRange(asked[1] - hidden, 1.5, 1.6);
    }

    [Fact]
    public void AnAdPictureTakesTheShapeOfANewTexture()
    {
        SceneObject picture = AnchoredRect.Create("Picture").Object;
        RawImage image = picture.Add<RawImage>();
        AspectFitter fitter = picture.Add<AspectFitter>();
        picture.Add<KeepAdsBgAspect>();

        image.Texture = new Texture(1920, 1080);
        game.Step();
        Assert.Equal(1.7778f, fitter.AspectRatio, 0.0001f);

        // The texture is unchanged, so a ratio set by hand must survive the next step; the shape
        // is taken once per texture.
        fitter.AspectRatio = 1;
        game.Step();
        Assert.Equal(1, fitter.AspectRatio);
    }
}
