/*
 * Checks that objects written into a node with SetObject become the expected children and come
 * back through GetObject or GetObjectOverwrite. The tests work on the in-memory database of
 * TreeFixture, where Reopen saves and goes on with a fresh database, so reads after it show what
 * was stored and not what was left in memory. The nested classes supply fields that are written,
 * passed over or refused, and defaults that differ from the values under test.
 */
using System.Reflection;
using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

public class ObjectMappingTests : TreeFixture
{
    /// <summary>
    /// Angry is 7, so an enum that fell back to its default of 0 would be noticed.
    /// </summary>
    private enum Mood { Calm, Angry = 7 }

    [Fact]
    public void TheSampleDataGivesItsTreeAndComesBackAfterAReopen()
    {
        var written = new FakeData { name = "Hoa", age = 41 };
        written.listNested[1][0].childName2 = "changed";
        // listPrivate1 is a written field, but the expected keys below lack listPrivate2 and
        // listPublic2. Items added to those two are lost, and reading shows the defaults of a new
        // FakeData.
        PrivateList(written, "listPrivate1").Add("extra");
        PrivateList(written, "listPrivate2").Add("unsaved");
        written.listPublic2.Add("unsaved");
        Db["data"].SetObject(written);

        SGNode node = Db["data"];
        Assert.Equal("name age child1 child2 child3 hello listPrivate1 listPublic1 listNested", Keys(node.GetEnumerableExactOrder()));
        Assert.Equal((NodeType.Long, "ha1 ha2", "0 1 2"), (node["age"].NodeType, Keys(node["hello"]), Keys(node["listPrivate1"])));
        Assert.Equal("childName1 childName2 childName3", Keys(node["listNested"]["4"]["1"]));

        Reopen();
        FakeData read = Db["data"].GetObject<FakeData>();
        Assert.Equal(("Hoa", 41L, "changed"), (read.name, read.age, read.listNested[1][0].childName2));
        Assert.Equal(("my", "three"), (read.hello["ha1"].childName2, read.hello["ha2"].childName3));
        // Three items, not five: the stored list replaces the default one instead of being
        // appended to it.
        Assert.Equal(["kaka", "hihi", "extra"], PrivateList(read, "listPrivate1"));
        Assert.Equal(["kaka", "hihi"], PrivateList(read, "listPrivate2"));
        Assert.Equal(["woa", "moa"], read.listPublic2);

        Db["array"].SetObject(new ClA());
        Assert.Equal((NodeType.String, "0 1"), (Db["array"]["mang"]["1"]["name"].NodeType, Keys(Db["array"]["mang"])));
    }

    [Fact]
    public void EmptySequencesAndDictionariesReadBackEmpty()
    {
        // Holder fills these three by default, so counts of zero prove that a stored empty
        // collection replaces the default.
        var written = new Holder { numbers = [], texts = [], table = [] };
        Db["holder"].SetObject(written);
        Reopen();

        Holder read = Db["holder"].GetObject<Holder>();
        Assert.Equal((0, 0, 0), (read.numbers.Length, read.texts.Count, read.table.Count));
    }

    [Fact]
    public void ARewriteReusesChildrenInPlace()
    {
        SGNode node = Db["node"];
        node.SetObject(new List<int> { 1, 2, 3, 4, 5 });
        node.SetObject(new List<int> { 9, 8, 7 });
        Assert.Equal("0 1 2", Keys(node.GetEnumerableExactOrder()));
        node.SetObject(new[] { 1, 2, 3, 4, 5 });
        // The shorter list dropped children 3 and 4. Growing again keeps 0 to 2 and takes new keys
        // from the counter, which stands at 4, hence 5 and 6. Reading goes by order, so the gap
        // does no harm.
        Assert.Equal("0 1 2 5 6", Keys(node.GetEnumerableExactOrder()));
        Assert.Equal([1, 2, 3, 4, 5], node.GetObject<int[]>());

        // Writing a dictionary removes children that are not among its keys, while writing an
        // object with fields leaves a foreign child such as stray alone.
        node.SetObject(new Dictionary<string, int> { ["a"] = 1 });
        Assert.Equal("a", Keys(node));
        node["stray"].IntValue = 1;
        node.SetObject(new Holder());
        Assert.True(node.HasChild("stray"));
    }

    [Fact]
    public void NullsValuesAndOddTypesReadBackAsTheKindAllows()
    {
        var written = new Holder { texts = ["a", null!], children = [new(), null!], mood = Mood.Angry, small = 3, when = new(2024, 1, 2, 3, 4, 5, 600) };
        written.name = null!;
        Db["holder"].SetObject(written);
        // The null text and the byte leave their nodes without a value. The enum is written like
        // an object, through value__, the field in which .NET keeps its number.
        Assert.Equal((NodeType.Undefined, NodeType.Undefined, NodeType.Int), (Db["holder"]["name"].NodeType, Db["holder"]["small"].NodeType, Db["holder"]["mood"]["value__"].NodeType));

        // An undefined node leaves the field of the given object as it was, hence "kept" and 9.
        Holder read = (Holder)Db["holder"].GetObjectOverwrite(new Holder { name = "kept", small = 9 })!;
        Assert.Equal(("kept", 9, Mood.Angry), (read.name, read.small, read.mood));
        Assert.Equal(["a", ""], read.texts);
        Assert.Null(read.children[1]);
        // Dates are stored as text to the second, so the 600 milliseconds are gone.
        Assert.Equal(new DateTime(2024, 1, 2, 3, 4, 5), read.when);

        SGNode undefined = Db["undefined"];
        Assert.Equal((0, "", null), (undefined.GetObject<int>(), undefined.GetObject<string>(), undefined.GetObject<Holder>()));
        // An undefined node gives null even when a target object is passed in.
        Assert.Null(undefined.GetObjectOverwrite(new Holder()));
        Assert.Equal(default, undefined.GetObject<Color>());
        undefined.StringValue = "";
        Assert.Equal(Color.White, undefined.GetObject<Color>());
    }

    [Fact]
    public void DictionaryKeysParseByTheirTypeAndRefuseWhatTheyCannotRead()
    {
        // An integer key is cut to its whole part, so "2.9" becomes 2. Once "2" exists as well,
        // both children claim the same key and reading throws.
        Db["numbers"]["2.9"].StringValue = "x";
        Assert.Equal("x", Db["numbers"].GetObject<Dictionary<int, string>>()[2]);
        Db["numbers"]["2"].StringValue = "y";
        Assert.Throws<ArgumentException>(() => Db["numbers"].GetObject<Dictionary<int, string>>());

        // Writing turns a key of this type into text, but reading has no way back from it, so such
        // a dictionary can be stored and not loaded.
        Db["flags"].SetObject(new Dictionary<bool, int> { [true] = 1 });
        Assert.Equal("True", Keys(Db["flags"]));
        Assert.Equal("Not support dictionary key type: System.Boolean",
            Assert.Throws<NotSupportedException>(() => Db["flags"].GetObject<Dictionary<bool, int>>()).Message);
    }

    [Fact]
    public void MistakesAreReportedAndTheRestIsWritten()
    {
        Db["node"].SetObject(null);
        // The writer sees the boxed value, and boxing drops the Nullable wrapper, so its message
        // names KeyValuePair`2. The reader goes by the declared field type and names Nullable`1.
        Db["node"].SetObject(new Holder { pair = new(1, 2), name = "after" });
        Assert.Equal(["Cannot set object because value is null", "SGNode.SetObject - Not code for value type: KeyValuePair`2"],
            Game.TakeErrors());
        Assert.Equal("after", Db["node"]["name"].StringValue);
        Assert.Throws<NullReferenceException>(() => Db["node"].GetObjectOverwrite(null));
        // The reader passes over an undefined node, so pair needs a value before its type is
        // refused.
        Db["node"]["pair"].IntValue = 1;
        Assert.StartsWith("SGNode.GetObject - Not code for obj type: Nullable`1",
            Assert.Throws<NotSupportedException>(() => Db["node"].GetObject<Holder>()).Message);
    }

    /// <summary>
    /// Both twin fields share one child. The derived class writes first and fixes its position,
    /// then the base class overwrites the value, which leaves "base" in first place.
    /// </summary>
    [Fact]
    public void ADerivedClassWritesItsOwnFieldsFirstAndABaseFieldOfTheSameNameLast()
    {
        Db["node"].SetObject(new Derived());
        Assert.Equal("twin only common", Keys(Db["node"].GetEnumerableExactOrder()));
        Assert.Equal("base", Db["node"]["twin"].StringValue);
    }

    /// <summary>
    /// Reaches a private field by reflection; a misspelt name fails with a NullReferenceException.
    /// </summary>
    private static List<string> PrivateList(FakeData data, string field) =>
        (List<string>)typeof(FakeData).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(data)!;

    private class Holder
    {
        public string name = "holder";
        public int[] numbers = [1];
        public List<string> texts = ["default"];
        public Dictionary<string, int> table = new() { ["default"] = 1 };
        public List<ChildFakeData> children = [];
        public Mood mood;
        public byte small;
        public DateTime when;
        public KeyValuePair<int, int>? pair;
    }

    private class Base
    {
        public string twin = "base";
        public int common = 1;
    }

    private sealed class Derived : Base
    {
        public new string twin = "derived";
        public int only = 2;
    }
}
