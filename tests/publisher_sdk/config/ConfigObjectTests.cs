/*
 * Checks how the SDK's JSON resource becomes a configuration whose blocks and texts can be read
 * without null checks, whatever the resource leaves out. Each test registers its own resource, or
 * none, in a new TestGame and then reads through the static methods of ORVSDKConfigObject, which
 * keep the root they read first.
 */
namespace OrvaneSDK.Tests;

public sealed class ConfigObjectTests
{
    /// <summary>
    /// The cases cover a missing platform, explicit nulls at each depth, a JSON null as root and an
    /// empty text. The last two still have to give a root with both platform blocks.
    /// </summary>
    [Theory]
    [InlineData("""{"android":{"applovin_configs":{"sdk_key":"A","app_open_enable":true}}}""", "A", true, "")]
    [InlineData("""{"ios":{"applovin_configs":{"sdk_key":"I"}}}""", "", false, "I")]
    [InlineData("""{"android":{"app_key":null,"applovin_configs":null,"facebook_configs":{"app_id":null}},"ios":null}""", "", false, "")]
    [InlineData("null", "", false, "")]
    [InlineData("", "", false, "")]
    public void Every_block_and_text_that_the_resource_leaves_out_reads_empty(string json, string androidKey, bool appOpen, string iosKey)
    {
        using var game = new TestGame(setup => setup.Resources.Add(ORVSDKConfigObject.ResourcePath, () => new TextAsset(json)));

        ORVSDKConfigObject config = ORVSDKConfigObject.LoadConfigFromJsonFile();

        Assert.Equal((androidKey, appOpen, iosKey), (config.android.applovin_configs.sdk_key, config.android.applovin_configs.app_open_enable,
            config.ios.applovin_configs.sdk_key));
        Assert.Equal(("", ""), (config.android.app_key, config.android.facebook_configs.app_id));
        // The platform block belongs to the kept root and is no copy, so a change made to it is
        // seen by later readers.
        Assert.Same(config.android, ORVSDKConfigObject.GetPlatformConfigObject());
    }

    [Fact]
    public void A_malformed_resource_gives_one_empty_root_and_one_plain_log_line()
    {
        int reads = 0;
        using var game = new TestGame(setup => setup.Resources.Add(ORVSDKConfigObject.ResourcePath, () =>
        {
            reads++;
            // A number where a text is expected makes the reading fail.
            return new TextAsset("""{"android":{"app_key":12}}""");
        }));

        ORVSDKConfigObject first = ORVSDKConfigObject.LoadConfigFromJsonFile();
        ORVSDKConfigObject second = ORVSDKConfigObject.LoadConfigFromJsonFile();

        Assert.Same(first, second);
        // The empty root is kept after a failure too, so the second call neither reads nor logs
        // again.
        Assert.Equal(1, reads);
        Assert.Equal("", ORVSDKConfigObject.GetXAppKey());
        Assert.StartsWith("Exception read orvane-sdk-service json: ", game.TakeLog(LogLevel.Info).Single());
    }

    [Fact]
    public void A_missing_resource_is_an_error_and_empty_values()
    {
        using var game = new TestGame();

        Assert.Equal("", ORVSDKConfigObject.GetBaseUrl());
        // A missing resource is logged as an error, unlike a malformed one, which gives an info
        // line.
        Assert.Equal(["Không tìm thấy file: orvane-sdk-service.json"], game.TakeErrors());
    }

    [Fact]
    public void The_shipped_resource_has_a_mediation_key_and_nothing_that_sends()
    {
        using var game = new TestGame(ORVSDKConfigObject.AddResource);

        ORVSDKPlatformConfigObject android = ORVSDKConfigObject.GetPlatformConfigObject();

        Assert.NotEqual("", android.applovin_configs.sdk_key);
        Assert.False(android.applovin_configs.app_open_enable);
        Assert.Equal(("", ""), (ORVSDKConfigObject.GetBaseUrl(), ORVSDKConfigObject.GetXAppKey()));
        Assert.Empty(game.TakeLog(LogLevel.Info));
    }
}
