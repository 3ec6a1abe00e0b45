/*
 * Stands in for a real ad network and keeps a record of what the ads manager asks of it. The cells
 * made by its four sub-services pass each callback to the static Step, which finds the network
 * through the cell's AdsService. There the step is written to Calls, then ThrowsIn may make it
 * throw, and only after that does a load delegate run or a full-screen cell become Shown. A
 * full-screen or banner show is only recorded, so a test that wants more to happen has to drive
 * the cell itself, through Shown or Panels.
 */
using Tavix.AdsSystem;

namespace Throngway.Game.Tests;

/// <summary>A network with interstitial, rewarded, banner and native ads that does what a test tells it to. Left alone, it loads at once.</summary>
internal sealed class ScriptedNetwork(string id, bool hasNative = true) : AdsService
{
    /// <summary>The steps that were asked of it, such as "Load default".</summary>
    public readonly List<string> Calls = [];

    /// <summary>The name of the step that throws.</summary>
    public string? ThrowsIn;
    /// <summary>
    /// Asked anew at each initialization, after "Start" was recorded. The default token already
    /// holds its result, so a test that wants a slow start returns one that it ends later.
    /// </summary>
    public Func<WaitToken<bool>> Starts = () => WaitToken<bool>.CreateHasResulted(true);
    /// <summary>
    /// Runs inside ExecuteLoad, so by default a cell has reported its load before that call
    /// returns. With a delegate that does nothing, this network never reports an end to the load.
    /// </summary>
    public Action<FullScreenAdsCell> Loads = cell => cell.SetAdsLoaded(null);
    public Action<PanelAdsCell> LoadsPanel = cell => cell.SetAdsLoaded(null);
    public Action<NativeAdsCell> LoadsNative = cell => cell.SetAdsLoaded(null);

    /// <summary>Replaces the whole of the rewarded sub-service's show.</summary>
    public Func<WaitToken<ShowRewardedResult>>? AnswersShow;

    public override string ServiceId => id;

    public override InterstitialAdsService Interstitial { get; } = new Interstitials { listPlacementAndroid = [new("default", "key")] };

    public override RewardedAdsService Rewarded { get; } = new RewardedAds { listPlacementAndroid = [new("default", "key")] };

    /// <summary>
    /// Two placements, so one network can hold two banner cells; their entries in Calls differ by
    /// the name, as "Load default" and "Load second".
    /// </summary>
    public override BannerAdsService Banner { get; } = new Banners { listPlacementAndroid = [new("default", "key"), new("second", "key 2")] };

    public override NativeAdsService Native => hasNative ? natives : base.Native;

    private readonly NativeAds natives = new() { listPlacementAndroid = [new("default", "key")] };

    /// <summary>The banner cells that were made, in order.</summary>
    public List<PanelAdsCell> Panels { get; } = [];

    /// <summary>The cell that was shown last.</summary>
    public FullScreenAdsCell Shown { get; private set; } = null!;

    /// <summary>
    /// Throws when the last shown cell was an interstitial; before the first show it is null.
    /// </summary>
    public RewardedAdsCell ShownRewarded => (RewardedAdsCell)Shown;

    /// <summary>
    /// Compares whole entries. Cell steps carry their placement, so Count("Load") is 0 where
    /// Count("Load default") is 1, while "Setup", "Start", "Stop" and "Create" stand alone.
    /// </summary>
    public int Count(string call) => Calls.Count(each => each == call);

    protected override void ExecuteInitialize_OneTimeSetup() => Step("Setup");

    protected override WaitToken<bool> ExecuteInitialize()
    {
        Step("Start");
        return Starts();
    }

    protected override void ExecuteUnInitialize() => Step("Stop");

    private static void Step(AdsCell cell, string step)
    {
        var network = (ScriptedNetwork)cell.AdsService;
        network.Step(step, $" {cell.AdsPlacement.name}");
        if (step == "Load")
        {
            if (cell is FullScreenAdsCell fullScreen) network.Loads(fullScreen);
            if (cell is PanelAdsCell panel) network.LoadsPanel(panel);
            if (cell is NativeAdsCell native) network.LoadsNative(native);
        }
        // Not reached when the step throws, so Shown then still holds the cell from the show
        // before.
        if (step == "Show" && cell is FullScreenAdsCell shown) network.Shown = shown;
    }

    private void Step(string step, string detail = "")
    {
        // Recorded before the throw, so a step that fails is counted too. ThrowsIn is compared
        // without the placement: "Load" breaks the load of every cell, and "Load default" matches
        // nothing.
        Calls.Add(step + detail);
        if (ThrowsIn == step) throw new InvalidOperationException($"{step} broke");
    }

    private sealed class Interstitials : InterstitialAdsService
    {
        protected override InterstitialAdsCell CreateAdsCell() => new InterstitialCell();
    }

    private sealed class RewardedAds : RewardedAdsService
    {
        private ScriptedNetwork Network => (ScriptedNetwork)AdsService;

        /// <summary>
        /// With an answer set, the base show is skipped, so this call records no "Show" and leaves
        /// Shown as it was.
        /// </summary>
        public override WaitToken<ShowRewardedResult> Show(string placementName, AdsParameters? parameters) =>
            Network.AnswersShow is { } answer ? answer() : base.Show(placementName, parameters);

        protected override RewardedAdsCell CreateAdsCell()
        {
            // Recorded before the cell exists, so ThrowsIn = "Create" makes the making of the cell
            // itself fail.
            Network.Step("Create");
            return new RewardedCell();
        }
    }

    private sealed class Banners : BannerAdsService
    {
        protected override BannerAdsCell CreateAdsCell()
        {
            var cell = new BannerCell();
            ((ScriptedNetwork)AdsService).Panels.Add(cell);
            return cell;
        }
    }

    private sealed class NativeAds : NativeAdsService
    {
        protected override NativeAdsCell CreateAdsCell() => new NativeCell();
    }

    private sealed class BannerCell : BannerAdsCell
    {
        protected override void ExecuteInit() => Step(this, "Init");

        protected override void ExecuteLoad() => Step(this, "Load");

        protected override void ExecuteShow() => Step(this, "Show");

        protected override void ExecuteHide() => Step(this, "Hide");

        protected override void ExecuteDestroy() => Step(this, "Destroy");

        /// <summary>
        /// The action is part of the step's name, so ThrowsIn has to hold "Follow" together with
        /// the action's name.
        /// </summary>
        protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) => Step(this, $"Follow{action}");
    }

    private sealed class NativeCell : NativeAdsCell
    {
        protected override void ExecuteInit() => Step(this, "Init");

        protected override void ExecuteLoad() => Step(this, "Load");

        protected override void ExecuteShow(NativeLayout layout)
        {
            // Comes first, so a show that throws here leaves the layout untouched.
            Step(this, "Show");
            layout.textHeadline.SetContent("Headline");
            foreach (NativeElement<Throngway.Engine.Rendering.Texture?> image in layout.listImage) image.SetContent(null);
        }

        protected override void ExecuteDestroy() => Step(this, "Destroy");
    }

    private sealed class InterstitialCell : InterstitialAdsCell
    {
        protected override void ExecuteInit() => Step(this, "Init");

        protected override void ExecuteLoad() => Step(this, "Load");

        protected override void ExecuteShow() => Step(this, "Show");

        protected override void ExecuteDestroy() => Step(this, "Destroy");
    }

    private sealed class RewardedCell : RewardedAdsCell
    {
        protected override void ExecuteInit() => Step(this, "Init");

        protected override void ExecuteLoad() => Step(this, "Load");

        protected override void ExecuteShow() => Step(this, "Show");

        protected override void ExecuteDestroy() => Step(this, "Destroy");
    }
}
