/*
 * Covers nodes used as lists, where values are added without a key and then found or deleted by
 * value. The tree comes from TreeFixture through Db, and Reopen loads it again to show what was
 * stored. A search compares by the rules of the requested type, which can differ from those of the
 * matching delete.
 */
using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

public class ListValueTests : TreeFixture
{
    private static readonly DateTime Today = new(2024, 3, 5);

    [Fact]
    public void AppendedValuesGetTheNextFreeKeysWhichAreNotUsedAgain()
    {
        SGNode list = Db["list"];
        // The node starts as an int, and adding the first child turns it into an object.
        list.SetInt(9);
        Assert.Equal("0", list.AddChildValue("a").Key);
        Assert.Equal(NodeType.Object, list.NodeType);
        list.DeleteChildValue("a");
        _ = list["2"];
        // Key 0 was freed but stays retired, and 2 was taken by the read above, so b gets 1 and c
        // skips to 3.
        list.AddChildValueRange(["b", "c"]);
        Assert.Equal("2 1 3", Keys(list.GetEnumerableExactOrder()));

        Assert.Equal("0", Db.AddChildValue(5L).Key);
        Reopen();
        // The numbering goes on after a reopen: 3 was the last key, so d gets 4.
        Assert.Equal("4", Db["list"].AddChildValue("d").Key);
        Assert.True(Db.TryGetChildValue("0", out long stored));
        Assert.Equal(5L, stored);
    }

    /// <summary>
    /// Floats match within a small tolerance: a gap of 0.0000005 passes, 0.000002 does not. NaN
    /// matches nothing, and a bool is stored as an int. A date search fails when a time of day is
    /// given, yet the date delete ignores it. Date-times are stored in whole seconds, so 1.5
    /// seconds is found as 1 second, not as 1.5.
    /// </summary>
    [Fact]
    public void EachTypeFindsAndDeletesByItsOwnEquality()
    {
        (Action<SGNode> Fill, Func<SGNode, bool> Ask, bool Expected)[] cases =
        [
            (n => n.AddChildValue(1.0f), n => n.HasChildValue(1.0000005f), true),
            (n => n.AddChildValue(1.0f), n => n.HasChildValue(1.000002f), false),
            (n => n.AddChildValue(1.00m), n => n.HasChildValue(1.0m), true),
            (n => n.AddChildValue(double.NaN), n => n.HasChildValue(double.NaN), false),
            (n => n.AddChildValue(true), n => n.HasChildValue(1) && n.HasChildValue(true) && n.GetChildAt(0).NodeType == NodeType.Int, true),
            (n => n.AddChildValue_Date(Today), n => n.HasChildValue_Date(Today.AddHours(15)), false),
            (n => n.AddChildValue_Date(Today), n => n.HasChildValue_Date(Today), true),
            (n => n.AddChildValue_Date(Today), n => n.DeleteChildValue_Date(Today.AddHours(15)), true),
            (n => n.AddChildValue_Time(Today.AddHours(8.5)), n => n.HasChildValue_Time(new DateTime(1999, 1, 1, 8, 30, 0)), true),
            (n => n.AddChildValue_DateTime(Today.AddMilliseconds(1500)), n => n.HasChildValue_DateTime(Today.AddMilliseconds(1500)), false),
            (n => n.AddChildValue_DateTime(Today.AddMilliseconds(1500)), n => n.DeleteChildValue_DateTime(Today.AddMilliseconds(1500)), false),
            (n => n.AddChildValue_DateTime(Today.AddMilliseconds(1500)), n => n.HasChildValue_DateTime(Today.AddSeconds(1)), true),
        ];
        Assert.Equal(cases.Select(item => item.Expected), cases.Select(item =>
        {
            // A fresh node for each case keeps values of earlier cases out of the search.
            SGNode node = Db.AddChild();
            item.Fill(node);
            return item.Ask(node);
        }));
    }

    /// <summary>
    /// The keys are x 0, the number 5 1, and null 2. Searching for "5" reads the number as text and
    /// warns about key 1, but deleting "5" leaves it. The null entry is not found by null, yet
    /// reaches the predicate as a text short enough to match, so two entries go and key 1 stays.
    /// </summary>
    [Fact]
    public void TextListsReadNumbersButDeleteOnlyTexts()
    {
        SGNode list = Db["list"];
        list.AddChildValue("x");
        list.AddChildValue(5);
        list.AddChildValue((string?)null);
        Assert.True(list.HasChildValue("5"));
        Assert.Contains("Node value '1' is not string", Game.TakeLog(LogLevel.Warning));
        Assert.False(list.DeleteChildValue("5"));
        Assert.False(list.HasChildValue((string?)null));
        Assert.Equal(2, list.DeleteAllChildValue((string text) => text.Length <= 1));
        Assert.Equal("1", Keys(list));
    }

    [Fact]
    public void EqualValuesGoOneACallOrAllAtOnce()
    {
        SGNode list = Db["list"];
        list.AddChildValueRange([7, 7, 7, 1]);
        // Each call removes one of the three sevens, so the fourth finds none and the 1 stays.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => list.DeleteChildValue(7)));
        list.AddChildValueRange([7, 7, 7]);
        Assert.Equal(3, list.DeleteAllChildValue((int value) => value == 7));
        Assert.Equal(0, Db["empty"].DeleteAllChildValue((int _) => true));

        // An undefined child takes part in an int search as 0.
        _ = list["undefined"];
        Assert.True(list.HasChildValue(0));
        Assert.False(list.TryGetChildValue("missing", -1, out int missing));
        Assert.Equal(-1, missing);
    }

    [Fact]
    public void AContainerAmongTheValuesFailsTheScanAndDeletesNothing()
    {
        SGNode list = Db["list"];
        list.AddChildValue(1);
        list["box"]["inside"].IntValue = 1;
        // Asks for 2 because the scan must pass the 1 without a match to reach the container.
        Assert.Equal("Node value is not primitive", Assert.Throws<InvalidOperationException>(() => list.HasChildValue(2)).Message);
        // The 1 matches before the container is reached, yet it survives: a failed scan must leave
        // both children in place.
        Assert.Throws<InvalidOperationException>(() => list.DeleteAllChildValue((int _) => true));
        Assert.Equal(2, list.ChildCount);
    }

    [Fact]
    public void ADeletionLoadsTheListFirst()
    {
        Db["list"].AddChildValue("kept");
        Reopen();
        // After the reopen this is the first use of the list, so the delete has to load its
        // children itself or it would find nothing.
        Assert.True(Db["list"].DeleteChildValue("kept"));
        Assert.Equal(0, Db["list"].ChildCount);
    }
}
