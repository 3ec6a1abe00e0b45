/*
 * Drives a save database through bulk writes, reads and conversions, and logs what it finds.
 * Nearly every test reaches its data through Node, which finds the database by databaseId and logs
 * in again when it is not open, so the first test after a logout also times that login. OnCreate
 * must run before any test, because it sets databaseId. Tests share stored state: SetLevels fills
 * campaign_level, which GetLevels and the initialize test then work on.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tavix.SaveGameSystem.Examples;

/// <summary>
/// Times and checks the save system, one test a call, each writing its measurements to the log as a label and milliseconds.
/// It works on the database that is the default when it is created, so that a scene can give it one of its own, and keeps
/// to that one after a logout. This part holds the tests of the database and its values.
/// </summary>
public sealed partial class TestSaveGame : Component
{
    private const string Text = "hello các bạn nhé";

    /// <summary>
    /// SetObjectToSGNode compares with this to stop at strings; walked as an object, a string would
    /// lead through its public static field Empty to another string, without end.
    /// </summary>
    private readonly Type stringType = typeof(string);

    /// <summary>
    /// Null until OnCreate, and kept through a logout so that Node can log in to the same database.
    /// </summary>
    private string databaseId = null!;

    public void Login() => Timed("Login time: ", () => LogIn());

    public void Logout() => SaveGame.Logout(databaseId);

    public void TestSaveGame10kKey_1File() => Timed("Save 10k key trong 1 file: ", () =>
    {
        // Node runs for every value, so the time includes 10,000 lookups of the database and of
        // "hello".
        for (int i = 0; i < 10_000; i++) Node("hello")["key_" + i].StringValue = Text;
    });

    public void TestSaveGame100kKey_10kFile() => Timed("Save 100k key trong 10k file: ", () =>
    {
        // 10,000 keys with 10 values each make the 100,000; the outer node is looked up once per
        // key.
        for (int j = 0; j < 10_000; j++)
        {
            SGNode node = Node("A_" + j);
            for (int i = 0; i < 10; i++) node["B_" + i].StringValue = Text;
        }
    });

    // Labelled as the test above, as it always was.
    public void TestSaveGame10kKey_10kFile() => Timed("Save 100k key trong 10k file: ", () =>
    {
        // One value under each of 10,000 keys. They are the A_ keys of the test above, so after it
        // this overwrites B_1 and leaves the other nine values alone.
        for (int i = 0; i < 10_000; i++) Node("A_" + i)["B_1"].StringValue = Text;
    });

    public void TestSet100Level() => Timed("Set 100 level: ", () => SetLevels(100));

    /// <summary>
    /// Reads stored levels only if a set test has filled them before.
    /// </summary>
    public void TestGet100Level() => Timed("Get 100 level: ", () => GetLevels(100));

    /// <summary>
    /// Writes 10,000 levels, as the label says; at eight values a level that is 80,000 writes.
    /// </summary>
    public void TestSet1000Level() => Timed("Set 10000 level: ", () => SetLevels(10_000));

    public void TestGet1000Level() => Timed("Get 10000 level: ", () => GetLevels(10_000));

    /// <summary>
    /// No count is passed: the label's 10,000 holds only once TestSet1000Level has filled
    /// campaign_level.
    /// </summary>
    public void TestInitialize1000Level() => Timed("Initialize 10000 level: ", () => Node("campaign_level").InitializeAllChild());

    public void TestMultiThreadReadWrite()
    {
        // Fetched before the tasks start, so a login that is needed happens once, on the calling
        // thread.
        SGNode node = Node("test_multi_thread");
        for (int task = 1; task <= 2; task++)
        {
            // Each task needs its own copy: the lambdas would share the loop variable, which is 3
            // once the loop ends.
            int number = task;
            Task.Run(() =>
            {
                for (int i = 0; i < 10_000; i++)
                {
                    // Both tasks walk the same keys. Each writes the 5,000 even ones and reads the
                    // odd ones, so an even key ends with the text of whichever task wrote last.
                    SGNode value = node["i" + i]["value nhe"];
                    if (i % 2 == 0) value.StringValue = $"task_{number} write: {i}";
                    else _ = value.StringValue;
                }
            }).ContinueWith(done =>
            {
                // Nothing awaits the tasks and the method returns while they may still run, so a
                // failure is reported here.
                if (done.Exception is { } failure) SGLog.LogException(failure);
                else SGLog.Log($"Task {number} completed");
            });
        }
    }

    public void TestBigValue()
    {
        SGNode node = Node("bigValue");
        BigInteger b1 = node.BigIntValue;
        BigInteger b2 = b1 + 1;
        // Reads, adds and stores, while b2 only changed a local. If b1 is 5, the log shows 5, 6
        // and 7, and the next run starts from 7.
        node.BigIntValue += 2;
        Log.Info($"b1: {b1}");
        Log.Info($"b2: {b2}");
        Log.Info($"b3: {node.BigIntValue}");
    }

    public void TestStringValue()
    {
        // All ten are written before any is read, so each read has to find its own key.
        for (int i = 0; i < 10; i++) Node("testNhe")["order_" + i].StringValue = "Item_" + i;
        for (int i = 0; i < 10; i++) Log.Info(Node("testNhe")["order_" + i].StringValue);
    }

    public void TestDoubleValue()
    {
        // At 15 digits this becomes 1.79769313486232E+308, just past the range;
        // SGJsonNumber.TryParseToken brings such a token back to the maximum.
        Node("testDouble")["haha"].DoubleValue = double.MaxValue;
        // Exact as a float, but it takes nine digits to write, so a shorter text form would show
        // in the log.
        Node("testFloat")["haha"].FloatValue = 100000.125f;
        Node("testDecimal")["haha"].DecimalValue = decimal.MaxValue;
        Log.Info($"Double Value: {Node("testDouble")["haha"].DoubleValue}");
        Log.Info($"Float Value: {Node("testFloat")["haha"].FloatValue}");
        Log.Info($"Decimal Value: {Node("testDecimal")["haha"].DecimalValue}");
        Log.Info(SaveGame.persistentDataPath);
        // A point with no digits after it still parses; the result is 10000.
        Log.Info(float.Parse("1.e+4", System.Globalization.CultureInfo.InvariantCulture).ToString());
    }

    public void TestConvertValue()
    {
        SGNode node = Node("testConvertValue")["objectToString"];
        node.IntValue = 2;
        Log.Info(node.StringValue);
    }

    public void TestDefaultValue()
    {
        SGNode node = Node("testDefaultValue")["haha"];
        node.TimeValue = Clock.Now.DateTime.AddYears(-100);
        Log.Info($"{node.DateTimeValue} {node.DateValue} {node.TimeValue}");
    }

    public void TestToJson()
    {
        // Indexing alone is enough to make the child, which SetJsonNodeToSGNode relies on too.
        _ = Node("person")["age"];
        Log.Info(Node("person").ToJson() ?? "");
    }

    /// <summary>Reads each number kind as every other; the first that does not fit ends the run with its overflow.</summary>
    public void TestCastType()
    {
        SGNode cast = Node("testCast");
        cast["int"].IntValue = int.MaxValue;
        cast["long"].LongValue = long.MaxValue;
        cast["float"].FloatValue = float.MinValue;
        cast["double"].DoubleValue = double.MaxValue;
        cast["decimal"].DecimalValue = decimal.MaxValue;
        cast["bigInt"].BigIntValue = CreateBigIntSuperLarge();
        // All six are stored before the first read, so an overflow loses none of them.
        // int.MaxValue fits all six kinds; long.MaxValue already does not fit the int read that
        // opens its row.
        foreach (string key in (string[])["int", "long", "float", "double", "decimal", "bigInt"])
        {
            SGNode node = cast[key];
            Log.Info(node.IntValue.ToString());
            Log.Info(node.LongValue.ToString());
            Log.Info(node.FloatValue.ToString());
            Log.Info(node.DoubleValue.ToString());
            Log.Info(node.DecimalValue.ToString());
            Log.Info(node.BigIntValue.ToString());
        }
    }

    /// <summary>Each vector node read as its own kind and as the other three; nothing sets them, so all read zero.</summary>
    public void TestSetVector()
    {
        SGNode vectors = Node("test_vector");
        SGNode v2 = vectors["v2"], v2Int = vectors["v2Int"], v3 = vectors["v3"], v3Int = vectors["v3Int"];
        (string Label, Func<object> Read)[] reads =
        [
            ("v2: ", () => v2.Vector2Value),
            ("v2Int: ", () => v2Int.Vector2IntValue),
            ("v3: ", () => v3.Vector3Value),
            ("v3Int: ", () => v3Int.Vector3IntValue),
            ("v2 -> v2Int: ", () => v2.Vector2IntValue),
            ("v2Int -> v2: ", () => v2Int.Vector2Value),
            ("v3 -> v3Int: ", () => v3.Vector3IntValue),
            ("v3Int -> v3: ", () => v3Int.Vector3Value),
            ("v2 -> v3: ", () => v2.Vector3Value),
            ("v2 -> v3Int: ", () => v2.Vector3IntValue),
            ("v2Int -> v3: ", () => v2Int.Vector3Value),
            ("v2Int -> v3Int: ", () => v2Int.Vector3IntValue),
            ("v3 -> v2: ", () => v3.Vector2Value),
            ("v3 -> v2Int: ", () => v3.Vector2IntValue),
            ("v3Int -> v2: ", () => v3Int.Vector2Value),
            ("v3Int -> v2Int: ", () => v3Int.Vector2IntValue),
        ];
        // Each read runs only here, so one that throws leaves the lines before it in the log.
        foreach ((string label, Func<object> read) in reads) Log.Info(label + read());
    }

    public void TestSetObject() => Node("test_set_object")["obj"].SetObject(new FakeData());

    public void TestGetObject()
    {
        // The lambda builds a new list and new objects each time, so the change below touches one
        // object only.
        List<List<FakeData>> data = [.. Enumerable.Range(0, 3).Select(_ => new List<FakeData> { new(), new() })];
        data[0][1].listNested[0][0].childName1 = "Hoa";
        SGNode node = Node("test_get_object")["mass_obj"];
        node.SetObject(data);
        // Logs the changed name only if nesting and order survived the round trip.
        Log.Info(node.GetObject<List<List<FakeData>>>()[0][1].listNested[0][0].childName1);
    }

    /// <summary>Waits, frame by frame, for a background task that fails after a second.</summary>
    public void WaitTask()
    {
        StartRoutine(Run());

        static IEnumerator Run()
        {
            var wait = new WaitForTaskEnd(() =>
            {
                Thread.Sleep(1_000);
                throw new InvalidOperationException("nonono");
            });
            yield return wait;
            // IsFaulted reports the failure without rethrowing it into the routine, so this logs
            // True.
            Log.Info("Task end: " + wait.task.IsFaulted);
        }
    }

    /// <summary>
    /// Keeps the id, not the database, because Node must look it up afresh after a logout. A scene
    /// has to set its default before this runs.
    /// </summary>
    protected override void OnCreate() => databaseId = SaveGame.Default.DatabaseId;

    protected override void OnStart()
    {
        SGNode node = Node("cmn")["cc"];
        node.IntValue = 2;
        Log.Info(node.IntValue.ToString());
    }

    // After a logout there is no default, and the default would be the player's database.
    private SGNode Node(string key) => (SaveGame.GetDatabaseLoggedIn(databaseId) ?? LogIn())[key];

    private Database LogIn()
    {
        Database database = SaveGame.Login(databaseId);
        SaveGame.SetDefaultDatabase(databaseId);
        return database;
    }

    /// <summary>
    /// Keys run from "1" to the count; GetLevels must build them the same way.
    /// </summary>
    private void SetLevels(int count)
    {
        SGNode levels = Node("campaign_level");
        for (int level = 1; level <= count; level++)
        {
            SGNode node = levels[level.ToString()];
            node["isCompleted"].IntValue = 1;
            node["starReached"].IntValue = 3;
            for (int data = 1; data <= 6; data++) node["data_" + data].StringValue = "hello các bạn";
        }
    }

    private void GetLevels(int count)
    {
        SGNode levels = Node("campaign_level");
        // Reads one of a level's eight values; the discard is there to run the getter.
        for (int level = 1; level <= count; level++) _ = levels[level.ToString()]["starReached"].IntValue;
    }

    /// <summary>
    /// 5,000 nines, far past decimal (about 29 digits) and double (about 309).
    /// </summary>
    private static BigInteger CreateBigIntSuperLarge() => BigInteger.Parse(new string('9', 5_000), CultureInfo.InvariantCulture);

    /// <summary>
    /// Measures only what runs before the test returns, in whole milliseconds, so a shorter run
    /// logs 0. If the test throws, nothing is logged and the exception goes to the caller.
    /// </summary>
    private static void Timed(string label, Action test)
    {
        var watch = Stopwatch.StartNew();
        test();
        Log.Info(label + watch.ElapsedMilliseconds);
    }
}
