using Tavix.AdsSystem;

namespace Throngway.Game.Tests;

/// <summary>A network with interstitial and rewarded ads that does what a test tells it to. Left alone, it loads at once.</summary>
internal sealed class ScriptedNetwork(string id) : AdsService
{
    /// <summary>The steps that were asked of it, such as "Load default".</summary>
    public readonly List<string> Calls = [];

    /// <summary>The name of the step that throws.</summary>
    public string? ThrowsIn;
    public Func<WaitToken<bool>> Starts = () => WaitToken<bool>.CreateHasResulted(true);
    public Action<FullScreenAdsCell> Loads = cell => cell.SetAdsLoaded(null);

    /// <summary>Replaces the whole of the rewarded sub-service's show.</summary>
    public Func<WaitToken<ShowRewardedResult>>? AnswersShow;

    public override string ServiceId => id;

    public override InterstitialAdsService Interstitial { get; } = new Interstitials { listPlacementAndroid = [new("default", "key")] };

    public override RewardedAdsService Rewarded { get; } = new RewardedAds { listPlacementAndroid = [new("default", "key")] };

    /// <summary>The cell that was shown last.</summary>
    public FullScreenAdsCell Shown { get; private set; } = null!;

    public RewardedAdsCell ShownRewarded => (RewardedAdsCell)Shown;

    public int Count(string call) => Calls.Count(each => each == call);

    protected override void ExecuteInitialize_OneTimeSetup() => Step("Setup");

    protected override WaitToken<bool> ExecuteInitialize()
    {
        Step("Start");
        return Starts();
    }

    protected override void ExecuteUnInitialize() => Step("Stop");

    private static void Step(FullScreenAdsCell cell, string step)
    {
        var network = (ScriptedNetwork)cell.AdsService;
        network.Step(step, $" {cell.AdsPlacement.name}");
        if (step == "Load") network.Loads(cell);
        if (step == "Show") network.Shown = cell;
    }

    private void Step(string step, string detail = "")
    {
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

        public override WaitToken<ShowRewardedResult> Show(string placementName, AdsParameters? parameters) =>
            Network.AnswersShow is { } answer ? answer() : base.Show(placementName, parameters);

        protected override RewardedAdsCell CreateAdsCell()
        {
            Network.Step("Create");
            return new RewardedCell();
        }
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
