namespace Throngway.Services.Ads;

/// <summary>What an ad stand-in answers to a load that it does not fail.</summary>
public enum AdFill
{
    /// <summary>An ad is served.</summary>
    Ad,

    /// <summary>The network has no ad for the unit.</summary>
    NoFill,

    /// <summary>The answer carries neither an ad nor an error, as some libraries give.</summary>
    Nothing,
}
