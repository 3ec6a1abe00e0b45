using System.Diagnostics;
using System.Text;
using Tavix.SaveGameSystem.Security;

namespace Tavix.SaveGameSystem.Examples;

/// <summary>
/// Times and checks the save system, one test a call, each writing its measurements to the log as a label and milliseconds.
/// It works on whatever database is the default, so that a scene can give it one of its own.
/// </summary>
public sealed class TestSaveGame : Component
{
    private const string Text = "hello các bạn nhé";
    private const string TestKey8 = "12345678";
    private const string TestKey12 = "123456789012";

    private readonly Type stringType = typeof(string);

    private static SGNode Node(string key) => SaveGame.Default[key];

    public void Login() => Timed("Login time: ", () => SaveGame.Login(SaveGame.Default.DatabaseId));

    public void Logout() => SaveGame.Logout(SaveGame.Default.DatabaseId);

    public void TestSaveGame10kKey_1File() => Timed("Save 10k key trong 1 file: ", () =>
    {
        for (int i = 0; i < 10_000; i++) Node("hello")["key_" + i].StringValue = Text;
    });

    public void TestSet100Level() => Timed("Set 100 level: ", () => SetLevels(100));

    public void TestGet100Level() => Timed("Get 100 level: ", () => GetLevels(100));

    public void TestSet1000Level() => Timed("Set 10000 level: ", () => SetLevels(10_000));

    public void TestGet1000Level() => Timed("Get 10000 level: ", () => GetLevels(10_000));

    public void TestInitialize1000Level() => Timed("Initialize 10000 level: ", () => Node("campaign_level").InitializeAllChild());

    public void TestMultiThreadReadWrite()
    {
        for (int task = 1; task <= 2; task++)
        {
            int number = task;
            Task.Run(() =>
            {
                SGNode node = Node("test_multi_thread");
                for (int i = 0; i < 10_000; i++)
                {
                    SGNode value = node["i" + i]["value nhe"];
                    if (i % 2 == 0) value.StringValue = $"task_{number} write: {i}";
                    else _ = value.StringValue;
                }
            }).ContinueWith(done => SGLog.Log(done.Exception?.ToString() ?? $"Task {number} completed"));
        }
    }

    public void TestBigValue()
    {
        SGNode node = Node("bigValue");
        BigInteger b1 = node.BigIntValue;
        BigInteger b2 = b1 + 1;
        node.BigIntValue += 2;
        Log.Info($"b1: {b1}");
        Log.Info($"b2: {b2}");
        Log.Info($"b3: {node.BigIntValue}");
    }

    public void TestStringValue()
    {
        for (int i = 0; i < 10; i++) Node("testNhe")["order_" + i].StringValue = "Item_" + i;
        for (int i = 0; i < 10; i++) Log.Info(Node("testNhe")["order_" + i].StringValue);
    }

    public void TestDoubleValue()
    {
        Node("testDouble")["haha"].DoubleValue = double.MaxValue;
        Node("testFloat")["haha"].FloatValue = 100000.125f;
        Node("testDecimal")["haha"].DecimalValue = decimal.MaxValue;
        Log.Info($"Double Value: {Node("testDouble")["haha"].DoubleValue}");
        Log.Info($"Float Value: {Node("testFloat")["haha"].FloatValue}");
        Log.Info($"Decimal Value: {Node("testDecimal")["haha"].DecimalValue}");
        Log.Info(SaveGame.persistentDataPath);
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
        _ = Node("person")["age"];
        Log.Info(Node("person").ToJson() ?? "");
    }

    public void TestSetObject() => Node("test_set_object")["obj"].SetObject(new FakeData());

    public void TestGetObject()
    {
        List<List<FakeData>> data = [.. Enumerable.Range(0, 3).Select(_ => new List<FakeData> { new(), new() })];
        data[0][1].listNested[0][0].childName1 = "Hoa";
        SGNode node = Node("test_get_object")["mass_obj"];
        node.SetObject(data);
        Log.Info(node.GetObject<List<List<FakeData>>>()[0][1].listNested[0][0].childName1);
    }

    public void TestEncryptTypePerformance() => Timed("AES: ", () =>
    {
        for (int i = 0; i < 10_000; i++) SGAesEncrypt.EncryptString("hello các bạn nhé, dài chút nào", TestKey12);
    });

    public void TestBase64Performance()
    {
        byte[] huge = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(Text, 100_000)));
        Timed("To Base 64: ", () => Convert.ToBase64String(huge));
    }

    public void TestReadBinaryVsBase64()
    {
        string small = string.Concat(Enumerable.Repeat(Text, 1_000));
        string base64 = Path.Combine(SaveGame.persistentDataPath, "base64.dat");
        string binary = Path.Combine(SaveGame.persistentDataPath, "binary.dat");
        File.WriteAllText(base64, SGAesEncrypt.EncryptString(small, TestKey8));
        File.WriteAllBytes(binary, SGAesEncrypt.EncryptStringToBytes(small, TestKey8)!);
        Timed("Base64: ", () =>
        {
            for (int i = 0; i < 1_000; i++) SGAesEncrypt.DecryptString(File.ReadAllText(base64), TestKey8);
        });
        Timed("Binary: ", () =>
        {
            for (int i = 0; i < 1_000; i++) SGAesEncrypt.DecryptBytesToString(File.ReadAllBytes(binary), TestKey8);
        });
    }

    /// <summary>Writes a text as it stands into a node, and any other object field by field.</summary>
    public void SetObjectToSGNode(object? value, SGNode node)
    {
        if (value is null || value.GetType().IsArray) return;
        Type type = value.GetType();
        if (type == stringType || type.IsPrimitive)
        {
            node.SetString(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        foreach (var field in type.GetFields()) SetObjectToSGNode(field.GetValue(value), node[field.Name]);
    }

    public void TestSetObjectPerformance_Reflection()
    {
        SGNode node = Node("test_performance_reflection");
        node.DeleteAllChild();
        Timed("Reflection: ", () =>
        {
            for (int i = 0; i < 100_000; i++) SetObjectToSGNode(new ChildFakeData(), node);
        });
    }

    protected override void OnStart()
    {
        SGNode node = Node("cmn")["cc"];
        node.IntValue = 2;
        Log.Info(node.IntValue.ToString());
    }

    private static void SetLevels(int count)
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

    private static void GetLevels(int count)
    {
        SGNode levels = Node("campaign_level");
        for (int level = 1; level <= count; level++) _ = levels[level.ToString()]["starReached"].IntValue;
    }

    private static void Timed(string label, Action test)
    {
        var watch = Stopwatch.StartNew();
        test();
        Log.Info(label + watch.ElapsedMilliseconds);
    }
}
