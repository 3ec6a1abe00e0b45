using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavix.SaveGameSystem.Examples;

/// <summary>Ways of writing an object into the save tree, timed against each other; a lock shared with a frame routine.</summary>
public sealed partial class TestSaveGame
{
    private const int ObjectRepeats = 100_000;
    private const int LockHoldMilliseconds = 5_000;

    private static readonly JsonSerializerOptions fieldsAsJson = new() { IncludeFields = true };

    public void TestSetObjectPerformance_Literal()
    {
        SGNode node = Node("test_performance_literal");
        node.DeleteAllChild();
        Timed("Literal: ", () =>
        {
            for (int i = 0; i < ObjectRepeats; i++)
            {
                for (int child = 1; child <= 3; child++)
                {
                    SGNode childNode = node["child" + child];
                    childNode["childName1"].StringValue = "This is child name 1";
                    childNode["childName2"].StringValue = "This is child name 2";
                    childNode["childName3"].StringValue = "This is child name 3";
                }
            }
        });
    }

    public void TestSetObjectPerformance_Dictionary()
    {
        var map = new Dictionary<string, Dictionary<string, string>>();
        Timed("Dictionary: ", () =>
        {
            for (int i = 0; i < ObjectRepeats; i++)
            {
                for (int child = 1; child <= 3; child++)
                {
                    string key = "child" + child;
                    if (!map.TryGetValue(key, out Dictionary<string, string>? names)) map[key] = names = [];
                    names["childName1"] = "This is child name 1";
                    names["childName2"] = "This is child name 2";
                    names["childName3"] = "This is child name 3";
                }
            }
        });
    }

    public void TestSetObjectPerformance_Reflection()
    {
        SGNode node = Node("test_performance_reflection");
        node.DeleteAllChild();
        Timed("Reflection: ", () =>
        {
            for (int i = 0; i < ObjectRepeats; i++) SetObjectToSGNode(new FakeData(), node);
        });
    }

    public void TestSetObjectPerformance_JsonUtility()
    {
        SGNode node = Node("test_performance_json_utility");
        node.DeleteAllChild();
        Timed("Json Utility: ", () =>
        {
            for (int i = 0; i < ObjectRepeats; i++)
                SetJsonNodeToSGNode(JsonNode.Parse(JsonSerializer.Serialize(new FakeData(), fieldsAsJson)), node);
        });
    }

    /// <summary>Writes a text or a primitive as its text; an array is passed over, any other object is written field by field.</summary>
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

    /// <summary>Makes a child for every member of an object, at any depth. It stores no values, and an array gives nothing.</summary>
    public void SetJsonNodeToSGNode(JsonNode? value, SGNode node)
    {
        if (value is not JsonObject members) return;
        foreach ((string name, JsonNode? member) in members) SetJsonNodeToSGNode(member, node[name]);
    }

    public void TestTryCatchCastPerformance() => Timed("", () => { });

    /// <summary>
    /// A background task holds a lock for five seconds; a second after it starts, a routine takes the same lock, and its frame
    /// waits until the task lets go: the window stands still meanwhile, which is what the test shows.
    /// </summary>
    public void TestLock()
    {
        object gate = new();
        using var held = new ManualResetEventSlim();
        Task.Run(() =>
        {
            lock (gate)
            {
                held.Set();
                Thread.Sleep(LockHoldMilliseconds);
            }
        });
        held.Wait();
        StartRoutine(Take());

        IEnumerator Take()
        {
            yield return Wait.RealSeconds(1);
            lock (gate) Log.Info("Rất bth");
        }
    }

    public void TestSetObjectPerformance()
    {
    }

    public void GetValue(DateTime date)
    {
    }
}
