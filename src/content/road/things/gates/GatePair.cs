/*
 * Builds two gates through Gate.Add, each half of Width wide and centred a quarter of it from the
 * middle, where they meet: at Width 8, each is 4 wide, at x -2 and 2. The site's Side mirrors
 * their places. Both must exist before each can become the other's nextDoor.
 */
using CollectSystem;
using Throngway.Content.Data;

namespace Throngway.Content.Road.Things;

/// <summary>A choice of two gates, side by side.</summary>
public sealed record GatePair : RoadThing
{
    public string Left { get; init; } = "+5 melee";

    public string Right { get; init; } = "+3 range";

    /// <summary>Of both together.</summary>
    public float Width { get; init; } = 2 * RoadSite.HalfWidth;

    public override void Build(RoadSite site)
    {
        ItemDoorRedBlue left = Gate.Add(site.Object, Left, -site.Side * Width / 4, Width / 2);
        ItemDoorRedBlue right = Gate.Add(site.Object, Right, site.Side * Width / 4, Width / 2);
        (left.nextDoor, right.nextDoor) = (right, left);
    }

    public override void Check(ContentPlace place)
    {
        GateText.Check(Left, place["left"]);
        GateText.Check(Right, place["right"]);
        place["width"].RequirePositive(Width);
    }
}
