/*
 * Checks the JSON text of the stored records and how leniently records from elsewhere are read.
 * Some tests write through the tree and compare Storage.Records; others plant a text there and
 * call Reopen. Reopen saves first, so a planted text survives only while the matching record is
 * not marked as changed: plant it before touching the tree. Record 0 belongs to the database, and
 * containers are numbered from 101.
 */
using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

public class RecordTests : TreeFixture
{
    [Fact]
    public void EveryKindIsWrittenInItsFormAndReadBack()
    {
        SGNode all = Db["all"];
        // Takes the generated key 0, which is why the record below has a cSeq of 0 and an
        // undefined first entry.
        all.AddChild();
        all["text"].StringValue = "Đã \"x\"\n";
        all["int"].IntValue = int.MinValue;
        all["float"].FloatValue = 0.1f;
        // Numbers are written with 15 significant digits, so this one, with 17, becomes 1E+16 and
        // loses its final 1. The double below likewise ends as 0.3, while decimals and big
        // integers are stored as quoted texts and keep their digits.
        all["long"].LongValue = 10_000_000_000_000_001;
        all["decimal"].DecimalValue = -12.50m;
        all["double"].DoubleValue = 0.1 + 0.2;
        all["bool"].BoolValue = true;
        all["big"].BigIntValue = -BigInteger.Pow(10, 30) - 1;
        Db["test"].IntValue = 5;
        Reopen();

        // A container appears in its parent's record only as a kind and an id, with its children
        // in a record of its own; a plain value stands inline.
        Assert.Equal(
            """{"nIdSeq":101,"cSeq":-1,"childs":{"all":{"nType":1,"nId":101},"test":{"nType":20,"val":5}}}""", Storage.Records[0]);
        Assert.Equal(
            """
            {"cSeq":0,"childs":{"0":{"nType":0},"text":{"nType":10,"val":"Đã \"x\"\n"},"int":{"nType":20,"val":-2147483648},
            "float":{"nType":21,"val":0.100000001490116},"long":{"nType":22,"val":1E+16},"decimal":{"nType":23,"val":"-12.50"},
            "double":{"nType":24,"val":0.3},"bool":{"nType":50,"val":1},"big":{"nType":80,"val":"-1000000000000000000000000000001"}}}
            """.ReplaceLineEndings(""),
            Storage.Records[101]);

        all = Db["all"];
        Assert.Equal((0.1f, 10_000_000_000_000_000, true), (all["float"].FloatValue, all["long"].LongValue, all["bool"].BoolValue));
        Assert.Equal(Storage.Records[101], all.ToJson());
        // Reading and exporting must not mark anything as changed.
        Assert.Empty(Storage.Marked);
    }

    /// <summary>Another writer of the format may give an entry a value that its kind cannot hold: it is kept as it stands.</summary>
    [Theory]
    [InlineData(NodeType.Int, "\"abc\"", NodeType.String, "abc")]
    [InlineData(NodeType.Int, "3.7", NodeType.Double, "3.7")]
    [InlineData(NodeType.Int, "1E+20", NodeType.BigInteger, "100000000000000000000")]
    [InlineData(NodeType.Int, "\"7\"", NodeType.Int, "7")]
    [InlineData(NodeType.Long, "2.5", NodeType.Double, "2.5")]
    [InlineData(NodeType.Decimal, "\"1000000000000000000000000000000\"", NodeType.BigInteger, "1000000000000000000000000000000")]
    [InlineData(NodeType.Decimal, "\"lots\"", NodeType.String, "lots")]
    [InlineData(NodeType.BigInteger, "\"many\"", NodeType.String, "many")]
    [InlineData(NodeType.Double, "\"x\"", NodeType.String, "x")]
    [InlineData(NodeType.Decimal, "\"-12.50\"", NodeType.Decimal, "-12.50")]
    [InlineData(NodeType.Decimal, "\"1E+3\"", NodeType.BigInteger, "1000")]
    public void AValueThatItsKindCannotHoldKeepsAKindThatHoldsIt(NodeType declared, string value, NodeType kept, string text)
    {
        // The entry declares one kind and carries a value of another. For example, 3.7 declared as
        // Int is kept as a Double instead of being cut to 3, and 1E+20 becomes a BigInteger
        // because no Int can hold it.
        Storage.Records[0] = """{"nIdSeq":100,"cSeq":-1,"childs":{"v":{"nType":""" + (int)declared + ""","val":""" + value + "}}}";
        Reopen();
        SGNode node = Db["v"];
        // Taken from the exported JSON, to show that the next save would write the value
        // undamaged.
        string stored = Db.ToJsonNode()!["childs"]!["v"]!["val"]!.AsText;
        Assert.Equal((kept, text, text), (node.NodeType, kept == NodeType.String ? node.StringValue : stored, stored));
    }

    [Fact]
    public void MissingMembersHaveDefaultsAndAContainerWithoutAnIdIsGivenOne()
    {
        Storage.Records[0] = """
            {"childs":{"bare":{},"spare":{"nType":0},"word":{"nType":"x"},"int":{"nType":20},"dec":{"nType":23,"val":"x"},
            "box":{"nType":1,"val":3}}}
            """.ReplaceLineEndings("");
        Reopen();
        // Without the two counters the database starts from 100 and -1, so the next container gets
        // 101 and the next generated key is 0.
        Assert.Equal((100, -1, NodeType.Undefined), (Db.NodeIdSeq, Db.ChildKeySeq, Db["bare"].NodeType));
        // An entry that holds no value loses nothing to a kind that is none: nothing is set aside.
        Assert.Equal((NodeType.Undefined, NodeType.Undefined), (Db["spare"].NodeType, Db["word"].NodeType));
        Assert.Empty(Game.TakeLog(LogLevel.Warning));
        // A value that its kind cannot hold is kept as it stands, for the reader to set aside.
        Assert.Equal((7, NodeType.String, "x"), (Db["int"].GetInt(7), Db["dec"].NodeType, Db["dec"].StringValue));

        // The box entry has no nId. Its first child forces one to be assigned, without which its
        // record could not be found again after the reopening.
        Db["box"]["x"].IntValue = 1;
        Reopen();
        Assert.Equal(1, Db["box"]["x"].IntValue);
    }

    [Fact]
    public void AnUnknownKindIsReportedAndKept()
    {
        Storage.Records[0] = """{"childs":{"odd":{"nType":99,"val":1}}}""";
        Reopen();
        Assert.EndsWith("yet: 99", Assert.Throws<NotSupportedException>(() => Db["odd"].IntValue).Message);
        // The export keeps the unknown kind 99 but leaves out its value.
        Assert.Equal("""{"nType":99}""", Db["odd"].ToJson());
        Assert.Equal(["Chưa code cho value type này", "Chưa code cho value type này: 99"], Game.TakeErrors());
    }

    [Fact]
    public void ARecordThatFailsToLoadIsTriedAgainFromTheStart()
    {
        Storage.Records[0] = """{"nIdSeq":101,"childs":{"a":{"nType":1,"nId":101}}}""";
        // The two closing braces are missing, so parsing fails after both entries have been read.
        Storage.Records[101] = """{"childs":{"fine":{"nType":20,"val":1},"big":{"nType":80,"val":"12"}""";
        Reopen();
        Assert.ThrowsAny<FormatException>(() => Db["a"]["fine"]);
        // The failed load must release the database lock, or other threads would wait forever.
        Assert.False(Monitor.IsEntered(Db));

        // The same database tries the record again once it is complete. Each key must then appear
        // once, with nothing left over from the first attempt.
        Storage.Records[101] += "}}";
        Assert.Equal(Storage.Records[101], Db["a"].ToJson());
        Assert.Equal("fine big", Keys(Db["a"]));
    }

    [Fact]
    public void ExportsGiveTheRecordsOfContainersAndGoOnPastAFailure()
    {
        // Ids are given in the order in which nodes become containers: a is 101, b 102, c 103 and
        // d 104. So deep is record 103 and gone is 104, while text, a plain value, has no record.
        SGNode a = Db["a"], text = a["text"], deep = a["b"]["c"]["n"].Parent!, gone = a["d"]["n"].Parent!;
        text.StringValue = "t";
        Assert.Equal(["101", "102", "103", "104"], SGUtility.ConvertNodeToJsonNodeIncludeAllChild(a).Select(record => record.Key));
        Assert.Empty(SGUtility.ConvertNodeToJsonNodeIncludeAllChild(text));

        gone.Delete();
        SGUtility.ExportNodeChangesToSavable_Split([gone], out var records, out var deleted);
        // An output without entries is null, not empty, so callers must check for it.
        Assert.Null(records);
        Assert.Equal([104], deleted);

        // The repeated node logs one error and adds no second record; deep, which comes after it,
        // is still exported.
        SGUtility.ExportNodeChangesToSavable_Split([a, a, deep], out records, out deleted);
        Assert.Equal([101, 103], records!.Keys);
        Assert.Null(deleted);
        Assert.Single(Game.TakeErrors());
    }
}
