/*
 * Checks how the publisher's ad records are filled, either through their constructors or through
 * FromObject from the mediation service's objects. The tests compare single fields and whole
 * ToString texts, so a change to the printed layout breaks them as surely as a wrong value does.
 * They share no state: inputs are built in the test that uses them, and no services are installed.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK.Tests;

public sealed class AdRecordTests
{
    /// <summary>
    /// Label and amount are judged together: (5, "") fails on its label, (-1, "coin") on its
    /// amount, and 1 with a label is already enough.
    /// </summary>
    [Theory]
    [InlineData(0, "coin", false)]
    [InlineData(5, "", false)]
    [InlineData(5, null, false)]
    [InlineData(-1, "coin", false)]
    [InlineData(1, "coin", true)]
    public void A_reward_is_valid_with_a_label_and_a_positive_amount(int amount, string? label, bool valid)
    {
        var reward = new ORVSDKReward(amount, label);

        Assert.Equal(valid, reward.IsValid());
        // The row with a null label is invalid, yet its Label must still be readable without a
        // null check.
        Assert.NotNull(reward.Label);
    }

    [Fact]
    public void Records_built_from_nulls_read_empty_texts()
    {
        var info = new ORVSDKAdInfo(null, null, null, null, 0, null, null, null, null, 0, null);

        Assert.All(new[] { info.AdUnitIdentifier, info.NetworkName, info.NetworkPlacement, info.Placement, info.RevenuePrecision,
            info.CreativeIdentifier, info.AdFormat, info.DspName }, text => Assert.Equal("", text));
        Assert.Equal("[ORVSDKAdInfo AdUnitIdentifier: , NetworkName: , AdFormat: , Revenue: 0, LatencyMillis: 0]", info.ToString());
        Assert.Equal("[ORVSDKErrorInfo Code: 204, Message: , MediatedNetworkErrorCode: 0, LatencyMillis: 0]",
            new ORVSDKErrorInfo(204, null, 0, null, null, null, 0).ToString());
    }

    [Fact]
    public void A_waterfall_converts_each_response_in_order()
    {
        var network = new MediationNetworkInfo("Net", "NetAdapter", "1.2", "3.4", 1);
        var credentials = new Dictionary<string, object> { ["id"] = 7 };
        // The third response has no network, credentials or error, so it shows what the conversion
        // puts in place of absent parts.
        var waterfall = new MediationWaterfall("main", "test", [
            new MediationNetworkResponse(MediationLoadState.AdLoaded, network, credentials, true, 12, null),
            new MediationNetworkResponse(MediationLoadState.FailedToLoad, network, null, false, 30, new MediationError(204, "No fill")),
            new MediationNetworkResponse(MediationLoadState.AdLoadNotAttempted, null, null, false, 0, null),
        ], 42);
        var served = new MediationAdInfo("unit-1", "INTER", "Net", 0.25, "exact") { Placement = "menu", Waterfall = waterfall, LatencyMillis = 9 };

        ORVSDKAdInfo info = ORVSDKAdInfo.FromObject(served);

        Assert.Equal("[ORVSDKAdInfo AdUnitIdentifier: unit-1, NetworkName: Net, AdFormat: INTER, Revenue: 0.25, LatencyMillis: 9]", info.ToString());
        Assert.Equal(("menu", "exact"), (info.Placement, info.RevenuePrecision));
        Assert.Equal("[ORVSDKWaterfallInfo Name: main, TestName: test, LatencyMillis: 42, NetworkResponses: 3 items]", info.Waterfall!.ToString());
        List<ORVSDKNetworkResponseInfo> responses = info.Waterfall.NetworkResponses;
        // A load that was not attempted has no state of its own in the record and becomes Unknown.
        // The order is kept, which lets the checks below pick responses by index.
        Assert.Equal([ORVSDKAdLoadState.Successful, ORVSDKAdLoadState.Failed, ORVSDKAdLoadState.Unknown], responses.Select(each => each.AdLoadState));
        // The credentials are handed over by reference, so a later change to the dictionary shows
        // in the record too.
        Assert.Same(credentials, responses[0].Credentials);
        Assert.Equal("[ORVSDKNetworkResponseInfo AdLoadState: Successful, MediatedNetwork: [ORVSDKMediatedNetworkInfo Name: Net, "
            + "AdapterClassName: NetAdapter, AdapterVersion: 1.2, SdkVersion: 3.4, InitializationStatus: 1], IsBidding: True, "
            + "LatencyMillis: 12, Error: null]", responses[0].ToString());
        Assert.Equal(204, responses[1].Error!.Code);
        // Without a network the record still holds a network object, with an empty name and status
        // -4, so readers need no null check.
        Assert.Equal(("", -4), (responses[2].MediatedNetwork.Name, responses[2].MediatedNetwork.InitializationStatus));
        Assert.Empty(responses[2].Credentials);
    }

    [Fact]
    public void A_record_without_a_waterfall_keeps_none()
    {
        // Unlike texts and lists, an absent waterfall stays null on both the ad and the error
        // record, so readers must test for it.
        Assert.Null(ORVSDKAdInfo.FromObject(new MediationAdInfo("u", "BANNER", "Net", 0, "")).Waterfall);
        Assert.Null(ORVSDKErrorInfo.FromObject(new MediationError(-5001, "Load failed")).Waterfall);
        Assert.Empty(ORVSDKWaterfallInfo.FromObject(new MediationWaterfall(null, null, null, 0)).NetworkResponses);
        // The service's reward takes the label first and the record's constructor takes the amount
        // first, so swapped arguments would show up here.
        ORVSDKReward reward = ORVSDKReward.FromObject(new MediationReward("coin", 3));
        Assert.Equal(("coin", 3), (reward.Label, reward.Amount));
    }
}
