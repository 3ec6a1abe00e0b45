using Tavix.DataTableSystem;

namespace Throngway.Config.Tests.Tables;

public sealed class TableTests
{
    /// <summary>
    /// Rows 0, 3 and 4 share A and B, rows 0 and 4 also share C, and only D tells those two apart.
    /// The order matters: expected lists and the winner among repeated ids depend on it.
    /// </summary>
    private static readonly Row[] Sample = [new("a", 2, 1, 1), new("b", 1, 1, 1), new("a", 1, 1, 1), new("a", 2, 2, 1), new("a", 2, 1, 2)];

    [Fact]
    public void A_table_loads_once_from_its_path_and_again_when_destroyed()
    {
        int loads = 0;
        // The counter goes into the name, so a second load shows up as 2.
        using var game = new TestGame(setup => setup.Resources.Add("Database/One", () => new One { Name = $"{++loads}" }));
        One.PreloadMain();
        Assert.Equal("1", One.Main!.Name);

        One.Main.DestroyImmediately();
        Assert.Equal("2", One.Main!.Name);
        Assert.Equal(["Database/Pairs", "Elsewhere/Triples"], [new Two().GetMainPath(), new Three().GetMainPath()]);
    }

    [Fact]
    public void A_missing_table_is_logged_at_each_use_and_stops_nobody()
    {
        using var game = new TestGame();
        Assert.Empty(One.Rows);
        Assert.Null(One.GetRowByIdWithLog("a"));
        // Rows and the look-up each try the load and log once, which makes two equal messages.
        Assert.Equal(Enumerable.Repeat("Load main table 'One' failed at path: Database/One", 2), game.TakeErrors());
    }

    [Fact]
    public void Look_ups_see_new_rows_only_after_the_update_which_spares_maps_handed_out()
    {
        using var game = new TestGame();
        Two.SetMain(new Two { RowsI = [Sample[0]] });
        OrderedDictionary<int, Row> before = Two.GetDictRowById("a")!;

        // The key changes from ("a", 2) to ("a", 1), but the maps still stem from the old list, so
        // the new key finds nothing until the update.
        Two.SetListRow([Sample[2]]);
        Assert.Null(Two.GetRowById("a", 1));
        Two.UpdateAfterListRowChange();

        Assert.Same(Sample[2], Two.GetRowById("a", 1));
        Assert.Null(Two.GetRowById("a", 2));
        // The map handed out earlier keeps its old row, so the update has to build new maps and
        // not empty that one.
        Assert.Equal([Sample[0]], before.Values);
    }

    [Fact]
    public void Lists_are_grouped_by_the_next_id_in_order_of_first_occurrence()
    {
        using var game = new TestGame();
        Three.SetMain(new Three { RowsI = [.. Sample[..4]] });
        Four.SetMain(new Four { RowsI = [.. Sample] });

        // Id2 2 occurs first, so row 3 joins row 0 ahead of row 2.
        Assert.Equal([Sample[0], Sample[3], Sample[2]], Three.GetListRowById("a"));
        Assert.Equal([Sample[0], Sample[4], Sample[3], Sample[2]], Four.GetListRowById("a"));
        Assert.Equal([Sample[0], Sample[4]], Four.GetListRowById("a", 2, 1));
        Assert.Null(Three.GetListRowById("z"));
        Assert.Empty(Four.GetListRowById("z"));
    }

    [Fact]
    public void A_logged_miss_names_the_first_id_that_is_lacking()
    {
        using var game = new TestGame();
        var three = new Three { RowsI = [.. Sample] };
        Assert.Null(three.GetRowByIdI("z", 9, 9));
        three.GetRowByIdWithLogI("z", 9, 9);
        three.GetRowByIdWithLogI("a", 8, 9);
        three.GetRowByIdWithLogI("a", 2, 7);
        // A null id prints as nothing after the colon.
        new One().GetRowByIdWithLogI(null);
        Assert.Equal(["Id1 not exist: z", "Id2 not exist: 8", "Id3 not exist: 7", "Cannot find row with id: "], game.TakeErrors());
    }

    [Fact]
    public void Repeated_and_absent_ids_do_not_stop_the_index()
    {
        // The row with the null id is left out, and rows 2 to 4 repeat "a" and lose to row 0.
        var one = new One { RowsI = [new(null!, 0, 0, 0), .. Sample] };
        Assert.Equal([Sample[0], Sample[1]], one.DictRowI.Values);
        Assert.True(new Three().IsTwoRowSameId(Sample[0], Sample[4]));
        Assert.False(new Four().IsTwoRowSameId(Sample[0], Sample[4]));
    }

    private sealed record Row(string A, int B, int C, int D);

    private sealed class One : SoTableOneId<One, Row, string>
    {
        public override string GetRowId(Row row) => row.A;
    }

    private sealed class Two : SoTableTwoId<Two, Row, string, int>
    {
        public override string ShortMainPath => "Pairs";

        public override void GetRowId(Row row, out string id1, out int id2) => (id1, id2, _, _) = row;
    }

    private sealed class Three : SoTableThreeId<Three, Row, string, int, int>
    {
        public override string FullMainPath => "Elsewhere/Triples";

        public override string ShortMainPath => "Unused";

        public override void GetRowId(Row row, out string id1, out int id2, out int id3) => (id1, id2, id3, _) = row;
    }

    private sealed class Four : SoTableFourId<Four, Row, string, int, int, int>
    {
        public override void GetRowId(Row row, out string id1, out int id2, out int id3, out int id4) => (id1, id2, id3, id4) = row;
    }
}
