using CheatSystem;
using Tavix.AdsSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Content;

/// <summary>The boot scene's objects for ads, as the settings ask for them. They outlive the scene with their manager.</summary>
public static class AdObjects
{
    private const string NetworksKey = "ads.networks";
    private const string AutomaticKey = "ads.automatic";
    private const string PublisherNetwork = "publisher";

    private static readonly PanelSize BannerSize = new(300, 100);

    /// <summary>Each network by its name in the settings, and what adds it to the manager's object.</summary>
    private static readonly Dictionary<string, Func<SceneObject, AdsService>> Networks = new()
    {
        ["fake"] = FakeNetwork.AddTo,
        [AdsServiceIdDefine.Admob] = AdapterNetworks.AddAdmob,
        [AdsServiceIdDefine.AppLovin] = AdapterNetworks.AddAppLovin,
        [PublisherNetwork] = AdapterNetworks.AddPublisher,
    };

    /// <summary>The names of the networks in use, in order of priority.</summary>
    /// <exception cref="SettingsException">A name is unknown or repeated, or two names share a service id.</exception>
    public static string[] ChosenNetworks(Settings settings)
    {
        string[] names = settings.Get<string[]>(NetworksKey);
        HashSet<string> seen = [];
        foreach (string name in names)
        {
            if (!Networks.ContainsKey(name))
                throw new SettingsException($"'{NetworksKey}' names '{Settings.Shown(name)}'; the networks are: {string.Join(", ", Networks.Keys)}");
            if (!seen.Add(name)) throw new SettingsException($"'{NetworksKey}' names '{name}' twice");
        }
        // Both serve through the mediation library under one service id, so each impression would be counted twice.
        if (seen.Contains(PublisherNetwork) && seen.Contains(AdsServiceIdDefine.AppLovin))
            throw new SettingsException(
                $"'{NetworksKey}' names both '{PublisherNetwork}' and '{AdsServiceIdDefine.AppLovin}'; they share a service id, so choose one");
        return names;
    }

    public static void AddTo(SceneBuilder scene)
    {
        SceneObject root = scene.Add("Ads Manager");
        AdsManager manager = root.Add<AdsManager>();
        manager.listAdsService = [.. ChosenNetworks(Application.Settings).Select(name => Networks[name](root))];
        bool automatic = Application.Settings.Get<bool>(AutomaticKey);
        AddConditions(manager, automatic);
        root.AddChild("Overlays").Add(new ShowingAdsOverlayHybrid { uiPrefab = AdOverlays.Hybrid() });
        root.Add<ToastWhenShowRewardAdsFailed>();
        if (automatic) AddHelpers(root);
    }

    /// <summary>
    /// The app-open ad at a resume, and the banner. The boot shows the opening app-open ad itself, so the helper does not.
    /// </summary>
    private static void AddHelpers(SceneObject root)
    {
        root.AddChild("App-open Ads").Add(new AutoShowAppOpenAds { showWhenOpenApp = false });
        root.Add<AutoShowBannerAds>();
        root.Add<HideBannerWhenRemoveAds>();
    }

    // Rewarded ads get none: the player asks for those. Without automatic ads nothing asks for a panel or native ad, so
    // those are not kept loaded either.
    private static void AddConditions(AdsManager manager, bool automatic)
    {
        foreach (SubAdsManager format in new SubAdsManager[] { manager.banner, manager.mRec, manager.collapsibleBanner, manager.native })
            format.preloadAllAds = automatic;
        AdsCondition notRemoved = Add<AdsCondition_RemovedAdsForever>("Ads are removed");
        List<AdsCondition?> interstitial = [notRemoved, Add<InterstitialCondition_CappingTime>("Interstitial capping")];
        List<AdsCondition?> appOpen = [notRemoved, Add<AOACondition_NumberTimeOpenGame>("Too few starts"), Add<AOACondition_CappingTime>("App-open capping")];
        if (!automatic)
        {
            // The developer menu's test ads are asked for, so they pass this one, and meet every other condition.
            AdsCondition_Never off = Add<AdsCondition_Never>("Automatic ads are off");
            off.exceptWhere = [PopupCheatManager.Where, PanelCheatButton.Where];
            (interstitial, appOpen) = ([off, .. interstitial], [off, .. appOpen]);
        }
        (manager.interstitial.listCondition, manager.appOpen.listCondition) = (interstitial, appOpen);
        manager.banner.listCondition = [notRemoved];
        manager.collapsibleBanner.listCondition = [notRemoved];
        manager.mRec.listCondition = [notRemoved];
        // On the top edge, between the level and the money, where it covers no button: as wide as the gap between them on the
        // narrowest screen, and tall enough for a banner's text to be read.
        if (automatic) (manager.banner.defaultPosition, manager.banner.defaultSize) = (new() { anchorPosition = AnchorPosition.TopCenter }, BannerSize);

        // A refusal is logged by the name of the condition's object.
        T Add<T>(string refusal) where T : AdsCondition, new() => manager.Object.AddChild(refusal).Add<T>();
    }
}
