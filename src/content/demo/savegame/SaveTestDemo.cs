using Tavix.SaveGameSystem.Examples;

namespace Throngway.Content;

/// <summary>The save system's tests and timings, a key each, with the results in the log.</summary>
internal static class SaveTestDemo
{
    public const string SceneName = "Save Test";

    public static void Build(SceneBuilder scene)
    {
        var test = new TestSaveGame();
        scene.Add("Test Save Game").Add(test);
        KeyCommands.Build(scene, SceneName, test,
            (Key.L, "Login, timed", test.Login),
            (Key.O, "Logout", test.Logout),
            (Key.K, "10k keys in one node", test.TestSaveGame10kKey_1File),
            (Key.S, "Set 100 levels", test.TestSet100Level),
            (Key.G, "Get 100 levels", test.TestGet100Level),
            (Key.Digit1, "Set 10000 levels", test.TestSet1000Level),
            (Key.Digit2, "Get 10000 levels", test.TestGet1000Level),
            (Key.I, "Load 10000 levels in parallel", test.TestInitialize1000Level),
            (Key.M, "Two threads read and write", test.TestMultiThreadReadWrite),
            (Key.B, "Big integer", test.TestBigValue),
            (Key.T, "Texts", test.TestStringValue),
            (Key.D, "Doubles, floats, decimals", test.TestDoubleValue),
            (Key.C, "Number read as text", test.TestConvertValue),
            (Key.V, "Time read as date", test.TestDefaultValue),
            (Key.J, "Node as JSON", test.TestToJson),
            (Key.W, "Write sample object", test.TestSetObject),
            (Key.R, "Write and read nested objects", test.TestGetObject),
            (Key.F, "Write by reflection, timed", test.TestSetObjectPerformance_Reflection),
            (Key.E, "Encryption, timed", test.TestEncryptTypePerformance),
            (Key.Digit6, "Base64, timed", test.TestBase64Performance),
            (Key.Digit7, "Base64 against bytes, timed", test.TestReadBinaryVsBase64));
    }
}
