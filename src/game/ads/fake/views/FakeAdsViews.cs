namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>Where the fake network's templates are packaged, and how a view is made from one.</summary>
public static class FakeAdsViews
{
    public const string Folder = "Tavix/AdsSystem/FakeAds/";

    /// <summary>A copy under the fake network's object, or null after logging the error.</summary>
    internal static T? Create<T>(string path, string errorWhenMissing) where T : Component
    {
        if (Resources.Load<T>(path) is { } template) return template.Instantiate(AdsManager.GetAdsService<FakeAdsService>()?.Transform);
        Log.Error(errorWhenMissing);
        return null;
    }
}
