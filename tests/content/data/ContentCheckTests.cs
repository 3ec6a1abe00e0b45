/*
 * Runs ContentCheck and the item table over the shipped data and over small faulty item files.
 * Start builds a game with the full content but no first scene, and can put a test's own JSON in
 * place of the item file. Problems come back from ContentCheck.Run as texts, while a failed table
 * load goes to the error log that TakeErrors returns.
 */
using GameItemSystem;
using Throngway.Content.Data;
using Throngway.Content.Kit;

namespace Throngway.Content.Tests.Data;

public sealed class ContentCheckTests
{
    private const string Items = ItemContent.File;

    [Fact]
    public void The_shipped_data_has_no_problems()
    {
        using TestGame game = Start();
        Assert.Equal("", string.Join('\n', ContentCheck.Run()));
    }

    [Fact]
    public void The_items_that_the_game_relies_on_are_in_the_table()
    {
        using TestGame game = Start();
        Assert.All([GameItemIdDefine.coin, GameItemIdDefine.gem], id =>
            Assert.True(GameItemTable.GetRowById(id) is { Type: GameItemType.Money, AmountType: AmountType.Decimal, IsSingleton: true }));
        Assert.Same(Icons.NoAds, GameItemTable.GetIcon(GameItemIdDefine.remove_ads_forever));
    }

    [Fact]
    public void Bad_references_and_repeated_ids_are_named_with_their_file_and_field()
    {
        using TestGame game = Start("""
            [{ "id": "coin", "linkIcon": "coin" }, { "id": "coin", "linkIcon": "ruby", "dataHandlerClass": "Chest" }]
            """);
        // Both entries have the id coin, and the report falls on the later one; the first entry's
        // icon exists, so [0] adds nothing.
        Assert.Equal(
            [
                $"{Items}: [1]: has the same id as [0]",
                $"{Items}: [1].linkIcon: there is no Sprite resource at 'Database/Game Item/Icon/ruby'",
                $"{Items}: [1].dataHandlerClass: names no registered handler",
            ],
            ContentCheck.Run());
    }

    [Fact]
    public void A_table_that_cannot_be_read_is_logged_and_answers_nothing()
    {
        using TestGame game = Start("""[{ "id": 7 }]""");
        // A number stands where the id needs a text, so the whole table fails to load and the
        // look-up gives null.
        Assert.Null(GameItemTable.GetRowById("coin"));
        Assert.Equal(
            [$"{Items}: [0].id: expected a text, found 7", "Load main table 'GameItemTable' failed at path: Database/Game Item"],
            game.TakeErrors());
    }

    [Fact]
    public void A_file_that_is_absent_and_a_file_that_nothing_reads_are_problems()
    {
        // GameContent is not installed here, so the item file has no reader, and the one
        // registered file does not exist.
        using var game = new TestGame(setup => setup.AddData<List<int>>("data/absent.json"));
        List<string> problems = ContentCheck.Run();
        Assert.Contains("data/absent.json: there is no such file", problems);
        Assert.Contains($"{Items}: nothing reads this file", problems);
    }

    private static TestGame Start(string? items = null) => new(setup =>
    {
        GameContent.Install(setup);
        setup.FirstScene = null;
        // Added after Install, so that the test's text is served at the same path.
        if (items != null) setup.Resources.Add(Items, () => new TextAsset(items));
    });
}
