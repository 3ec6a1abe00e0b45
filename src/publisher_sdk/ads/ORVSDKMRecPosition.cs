namespace OrvaneSDK;

/// <summary>Where a medium rectangle sits on the screen.</summary>
public enum ORVSDKMRecPosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
