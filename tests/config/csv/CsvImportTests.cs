/*
 * Imports small CSV texts into tables and checks the typed rows that come out, together with the
 * errors that are logged on the way. The row classes here give the importer one field of each
 * supported kind, a derived row, a class that is no row, and rows that are engine assets.
 * ImportFromCsv maps the header to fields, makes an object for each line and fills it; GetRowByIdI
 * then finds it by what the table's GetRowId returns. A bad cell is logged and skipped, while a
 * bad row class throws and leaves the table as it was.
 */
using Tavix.DataTableSystem;

namespace Throngway.Config.Tests.Csv;

public enum Kind { Monster, MonsterBoss }

/// <summary>
/// Fields that start with something other than their type's default, such as whole at -1 or max at
/// 9, show whether a cell was skipped or was written as zero.
/// </summary>
public class SheetRow
{
    public string id = "";
    public Kind kind;
    public char letter;
    public bool flag;
    public byte small;
    public int whole = -1;
    public float real;
    public decimal exact;
    public List<int> numbers = [];
    public Span span = new();
    public Color color;
    public string untouched = "kept";
    /// <summary>
    /// Private, yet filled from its column; the property below has no setter and only lets the
    /// tests read it.
    /// </summary>
    private int hidden = -1;

    public int Hidden => hidden;

    public sealed class Span
    {
        public float min;
        public float max = 9;
    }
}

public sealed class SpecialRow : SheetRow
{
    public int extra;
}

public sealed class StrangerRow
{
    /// <summary>
    /// Static, so it counts across tests and has to be set to zero before use.
    /// </summary>
    public static int made;

    public StrangerRow() => made++;
}

public sealed class SheetTable : SoTableOneId<SheetTable, SheetRow, string>
{
    public override string GetRowId(SheetRow row) => row.id;
}

public sealed class AssetSheetTable : SoTableOneId<AssetSheetTable, AssetSheetTable.Row, string>
{
    public override string GetRowId(Row row) => row.id;

    /// <summary>
    /// Being an Asset, a row has a life of its own that the table must end when the row is
    /// replaced.
    /// </summary>
    public sealed class Row : Asset
    {
        public string id = "";
    }
}

public sealed class CsvImportTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SheetTable table = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_cell_is_read_by_the_kind_of_its_field()
    {
        // Line a has a name with a space for the enum, a text of which the char field takes the
        // first letter, and padding around -7 that is trimmed. Line b gives the enum by its number
        // and the bool as 2, where anything but 0 is true. The Id column matches no field, since
        // case counts and Id is not id, and is ignored without an error, as is the unknown one.
        table.ImportFromCsv(
            "id,kind,letter,flag,small,whole,real,exact,numbers,span,color,hidden,Id,unknown\n" +
            "a,monster boss,xyz,TRUE,255, -7 ,3.5,0.1,\"[1,2,3]\",\"{\"\"min\"\":1}\",ff0000,4,ignored,ignored\n" +
            "b,1,q,2,0,0,-1e2,2,[],{},#00ff0080,0\n" +
            "c,Monster_Boss,,0,,,,,,,,\n");

        SheetRow a = table.GetRowByIdI("a")!, b = table.GetRowByIdI("b")!, c = table.GetRowByIdI("c")!;
        Assert.Equal((Kind.MonsterBoss, 'x', true, (byte)255, -7, 3.5f, 0.1m), (a.kind, a.letter, a.flag, a.small, a.whole, a.real, a.exact));
        Assert.Equal([1, 2, 3], a.numbers);
        // The JSON names only min, so max keeps the 9 from the constructor.
        Assert.Equal((1f, 9f), (a.span.min, a.span.max));
        Assert.Equal((new Color(1, 0, 0), 4, "kept"), (a.color, a.Hidden, a.untouched));
        Assert.Equal((Kind.MonsterBoss, true, -100f), (b.kind, b.flag, b.real));
        // The last two hex digits are the alpha: 80 is 128, out of 255.
        Assert.Equal(Color.Rgb(0x00ff00, 128 / 255f), b.color);
        // An empty cell leaves what the constructor set.
        Assert.Equal((Kind.MonsterBoss, false, -1, 9f), (c.kind, c.flag, c.whole, c.span.max));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_cell_that_does_not_fit_is_logged_with_its_sheet_row_and_the_import_goes_on()
    {
        // The header is sheet row 1, so the first data line is reported as row 2. Line a has a
        // misfit in each column after the id. Line b ends early, and its absent cells count as
        // empty and log nothing.
        table.ImportFromCsv(
            "id,flag,whole,small,real,kind,color,numbers,span\n" +
            "a,yes,3.5,300,x,dragon,zz,\"1,2,3\",[1\n" +
            "b,1,2\n");

        // The errors come in column order. The list cell has no JSON brackets, so it is reported
        // as an unsupported field kind and not as malformed JSON.
        Assert.Equal(
        [
            "Field flag có kiểu là bool nhưng data để import lại không phải - rowInSheet: 2",
            "Field whole có kiểu là int nhưng data để import lại không phải - rowInSheet: 2",
            "Field small có kiểu là byte nhưng data để import lại không phải - rowInSheet: 2",
            "Field real có kiểu là float nhưng data để import lại không phải - rowInSheet: 2",
            "Field kind có kiểu là Kind nhưng data để import lại không phải - rowInSheet: 2",
            "Color html string sai định dạng ở field color, rowInSheet: 2",
            "Không hỗ trợ import field có kiểu là: numbers",
            "Json sai định dạng ở field span, rowInSheet: 2",
        ], game.TakeErrors());
        SheetRow a = table.GetRowByIdI("a")!;
        Assert.Equal((false, -1, (byte)0), (a.flag, a.whole, a.small));
        Assert.Equal(2, table.GetRowByIdI("b")!.whole);
    }

    [Fact]
    public void A_row_type_column_picks_each_line_class_and_an_unknown_name_gives_the_base()
    {
        // Four lines cover a known class, an unknown name, an absent cell and a blank one. The
        // extra column exists only in the derived class, so for base rows it is passed over in
        // silence.
        table.ImportFromCsv(
            "id,extra,[row_type]\n" +
            $"a,5,{typeof(SpecialRow).FullName}\n" +
            "b,5,No.Such.Row\n" +
            "c,5\n" +
            "d,5, \n");

        Assert.Equal(5, Assert.IsType<SpecialRow>(table.GetRowByIdI("a")).extra);
        Assert.All(new[] { "b", "c", "d" }, id => Assert.Equal(typeof(SheetRow), table.GetRowByIdI(id)!.GetType()));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_class_that_is_not_a_row_stops_the_import_before_it_is_made_and_keeps_the_old_rows()
    {
        table.ImportFromCsv("id\nold\n");
        StrangerRow.made = 0;

        // The bad class is on the second line, after a good one. That the old row survives shows
        // that the table's rows are not replaced until the whole sheet has passed.
        var fault = Assert.Throws<InvalidCastException>(() => table.ImportFromCsv($"id,[Row Type]\nnew\nnewer,{typeof(StrangerRow).FullName}\n"));

        Assert.Equal("Cannot cast type 'StrangerRow' to type 'SheetRow'", fault.Message);
        Assert.Equal(0, StrangerRow.made);
        Assert.Equal(["old"], table.RowsI.Select(row => row.id));
    }

    [Fact]
    public void New_asset_rows_replace_the_old_ones_which_are_destroyed()
    {
        var assets = new AssetSheetTable();
        assets.ImportFromCsv("id\na\nb\n");
        // A copy of the list, so that the first rows can still be checked after the import has
        // replaced them in the table.
        List<AssetSheetTable.Row> old = [.. assets.RowsI];

        assets.ImportFromCsv("id\nc\n");

        // The old rows are still referenced here, so this tests that they were destroyed, not that
        // they were collected.
        Assert.All(old, row => Assert.False(row.IsAlive()));
        Assert.Equal("c", Assert.Single(assets.RowsI).id);
        Assert.Same(assets.RowsI[0], assets.GetRowByIdI("c"));
        Assert.Null(assets.GetRowByIdI("a"));
    }

    [Fact]
    public void Options_choose_the_separator_and_how_column_names_are_read()
    {
        // Without the upper-casing i_d becomes id; with it the name would be iD, which matches no
        // field.
        table.ImportFromCsv("i_d;whole\nx; 5 \n", new ImportFromCsvOption { fieldSeparator = ';', upperCaseAfterWordSeparator = false });
        Assert.Equal(5, table.GetRowByIdI("x")!.whole);
    }

    [Fact]
    public void The_demo_rows_take_a_sheet_with_a_class_a_line_and_keep_what_their_constructors_set()
    {
        var demo = new Tavix.DataTableSystem.Demo.TestTable();
        demo.ImportFromCsv(
            "id,type,value,range,list value,name,[row_type]\n" +
            "a,boss,3,\"{\"\"min\"\":1,\"\"max\"\":2}\",[4],Ann,Tavix.DataTableSystem.Demo.TestRow\n" +
            "b,monster,,,,Bob,Tavix.DataTableSystem.Demo.TestRow2\n");

        var a = Assert.IsType<Tavix.DataTableSystem.Demo.TestRow>(demo.GetRowByIdI("a"));
        Assert.Equal((Tavix.DataTableSystem.Demo.TestEnemyType.Boss, 3, 1f, 2f, "Ann"), (a.type, a.value, a.range.min, a.range.max, a.name));
        Assert.Equal([4], a.listValue);
        var b = Assert.IsType<Tavix.DataTableSystem.Demo.TestRow2>(demo.GetRowByIdI("b"));
        // No column names this data, so its values can only come from the constructor.
        Assert.Equal(("Abc", 25, "ds", "caca"), (b.data.name, b.data.age, b.data.PriField, b.data.pubFieldButNonSer));
        Assert.Empty(game.TakeErrors());
    }
}
