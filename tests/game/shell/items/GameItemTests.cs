/*
 * Tests item data made from ids and JSON, icon lookup, cloning and unpacking. The constructor
 * supplies two icons as resources, registers the Container handler and installs a main table whose
 * rows each set up a case. The table and handlers are reached through static calls, so they are
 * set again for each test, and Dispose ends the game.
 */
using GameItemSystem;
using Throngway.Engine.Rendering;

namespace Throngway.Game.Tests.Shell.Items;

public sealed class GameItemTests : IDisposable
{
    /// <summary>
    /// Sprites without a texture are enough, because the tests compare them by reference.
    /// </summary>
    private readonly Sprite coinIcon = new(null!, default), pileIcon = new(null!, default);
    private readonly TestGame game;

    public GameItemTests()
    {
        game = new TestGame(setup =>
        {
            setup.Resources.Add("Database/Game Item/Icon/coin", () => coinIcon);
            setup.Resources.Add("Database/Game Item/Override Icon/pile", () => pileIcon);
        });
        // Rows name their handler by full type name, and this registration lets that name be
        // found. The row "odd" names a class that is not registered, to make the lookup fail.
        GameItemDataHandlers.Register<Container>();
        GameItemTable.SetMain(new GameItemTable
        {
            RowsI =
            [
                new() { id = "coin", amountType = AmountType.Decimal, linkIcon = "coin" },
                new() { id = "dust", amountType = AmountType.BigInt },
                new() { id = "shell", isNested = true },
                new() { id = "odd", dataHandlerClass = "No.Such" },
                .. Container.Contents.Keys.Select(id =>
                    new GameItemRow { id = id, isNested = true, dataHandlerClass = typeof(Container).FullName! }),
            ],
        });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Json_gives_exact_amounts_in_the_type_of_the_row()
    {
        List<GameItemData> items = GameItemTable.CreateListDataInstanceFromJson("""
            [{"id":"coin","amount":0.1}, {"id":"dust","amount":"1000000000000000000000000000001"}, {"id":"shell","amount":5}]
            """);
        // The amounts are compared as boxed objects, so the type counts as well as the value:
        // decimal, BigInteger, and long for a row that names no type. The string form carries 31
        // digits without loss.
        Assert.Equal([0.1m, BigInteger.Pow(10, 30) + 1, 5L], items.Select(item => item.AmountObj));
        Assert.Throws<FormatException>(() => GameItemTable.CreateDataInstanceFromJson("""{"id":"coin"}"""));
    }

    [Fact]
    public void Unknown_ids_and_handlers_throw_except_where_a_neutral_answer_exists()
    {
        Assert.Equal("Cannot find GameItem row with id: x", Assert.ThrowsAny<Exception>(() => GameItemTable.GetType("x")).Message);
        Assert.Equal(
            "Cannot found GameItemDataHandler class type: No.Such",
            Assert.ThrowsAny<Exception>(() => GameItemTable.CreateDataInstance("odd")).Message);
        // A yes-or-no question has a neutral answer, so the unknown id is logged and false
        // returned instead of an exception.
        Assert.False(GameItemTable.IsSingleton("x"));
        Assert.Equal(["Cannot find row with id: x"], game.TakeErrors());
    }

    [Fact]
    public void A_clone_keeps_the_icon_and_changes_alone()
    {
        GameItemData item = GameItemTable.CreateDataInstanceFromJson("""{"id":"coin","amount":5,"overrideIcon":"pile"}""");
        GameItemData clone = item.Clone();
        // 0.5 is added to the clone alone: 5 becomes 5.5 there and the first item still holds 5.
        clone.PlusAmount(0.5m);
        Assert.Equal((5m, 5.5m), (item.AmountDecimal, clone.AmountDecimal));
        Assert.Same(pileIcon, clone.Icon);
    }

    /// <summary>
    /// The second and third paths point at an icon that does exist, but outside the override
    /// folder, so they must be refused like the missing one.
    /// </summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("../Icon/coin")]
    [InlineData("/Database/Game Item/Icon/coin")]
    public void An_override_icon_that_is_not_in_its_folder_is_logged_once_and_gives_way(string path)
    {
        var item = new GameItemData("coin") { overrideIconPath = path };
        Assert.Null(item.OverrideIcon);
        // Icon falls back to the row's own icon. It is read after OverrideIcon, yet one error is
        // expected in total, so the failed lookup must not be logged again.
        Assert.Same(coinIcon, item.Icon);
        Assert.Equal([$"Không tìm thấy overrideIcon ở thư mục: Database/Game Item/Override Icon/{path}"], game.TakeErrors());
    }

    /// <summary>
    /// The chest holds purse, dust, purse, coin, and each purse opens in place into a coin, giving
    /// coin dust coin coin. The hen's eggs lead back to the hen, so that inner hen is kept packed:
    /// hen coin hen, with one error although there are two eggs.
    /// </summary>
    [Theory]
    [InlineData("chest", "coin dust coin coin", null)]
    [InlineData("coin", "coin", "Cannot unpack because GameItem 'coin' is not nested")]
    [InlineData("shell", "shell", "GameItem 'shell' unpacks into itself")]
    [InlineData("hen", "hen coin hen", "GameItem 'hen' unpacks into itself")]
    public void Unpacking_completely_always_ends(string id, string expected, string? error)
    {
        List<GameItemData> items = GameItemTable.GetDataHandler(id).UnpackComplete(new GameItemData(id));
        Assert.Equal(expected.Split(' '), items.Select(item => item.id));
        Assert.Equal(error is null ? [] : [error], game.TakeErrors());
    }

    private sealed class Container : GameItemDataHandler
    {
        /// <summary>
        /// The constructor makes a nested row for each key here, so a new container needs an entry
        /// in this table and no other change.
        /// </summary>
        public static readonly Dictionary<string, string[]> Contents = new()
        {
            ["chest"] = ["purse", "dust", "purse", "coin"],
            ["purse"] = ["coin"],
            ["hen"] = ["egg", "coin", "egg"],
            ["egg"] = ["hen"],
        };

        /// <summary>
        /// One class serves all the containers; IdToHandle picks the contents.
        /// </summary>
        public override List<GameItemData> ExecuteUnpack(GameItemData data) =>
            [.. Contents[IdToHandle].Select(GameItemTable.CreateDataInstance)];
    }
}
