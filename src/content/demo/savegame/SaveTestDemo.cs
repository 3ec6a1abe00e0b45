/*
 * Binds the methods of one TestSaveGame component to keys on four pages of 12, 10, 13 and 8
 * commands. KeyCommands reads only the page shown, so a letter can serve on several pages: W waits
 * for a task on the first, writes an object on the second and writes files on the third. Entries
 * marked Slow run on a worker thread; the others run on the main thread, within the frame.
 */
using Tavix.SaveGameSystem.Examples;

namespace Throngway.Content;

/// <summary>The save system's tests and timings, a key each on four pages, with the results in the log.</summary>
internal static class SaveTestDemo
{
    public const string SceneName = "Save Test";

    /// <summary>
    /// When adding a command, keep its key unique within its page and different from Tab, which
    /// turns the page. Two entries with one key would both react to a press: two quick ones would
    /// run in turn, and after a slow one the second would be refused.
    /// </summary>
    public static void Build(SceneBuilder scene)
    {
        var test = new TestSaveGame();
        // The component needs its scene object before Build, which puts the key reader on that
        // same object.
        scene.Add("Test Save Game").Add(test);
        // A tuple converts to a command with Slow left false, so slow entries are written with
        // new, which can set it. While a slow one runs, the quick ones are refused too: pressing O
        // during "100k keys in 10k nodes" does not log out in the middle of the work. The last
        // entry is wrapped in a lambda because its method takes an argument, and so the clock is
        // read at the press and not when the screen is built.
        KeyCommands.Build(scene, SceneName, test,
            new KeyPage("Database",
                (Key.L, "Login, timed", test.Login),
                (Key.O, "Logout", test.Logout),
                new(Key.K, "10k keys in one node", test.TestSaveGame10kKey_1File, Slow: true),
                new(Key.H, "100k keys in 10k nodes", test.TestSaveGame100kKey_10kFile, Slow: true),
                new(Key.N, "10k keys in 10k nodes", test.TestSaveGame10kKey_10kFile, Slow: true),
                new(Key.S, "Set 100 levels", test.TestSet100Level, Slow: true),
                new(Key.G, "Get 100 levels", test.TestGet100Level, Slow: true),
                new(Key.Digit1, "Set 10000 levels", test.TestSet1000Level, Slow: true),
                new(Key.Digit2, "Get 10000 levels", test.TestGet1000Level, Slow: true),
                new(Key.I, "Load 10000 levels in parallel", test.TestInitialize1000Level, Slow: true),
                (Key.M, "Two threads read and write", test.TestMultiThreadReadWrite),
                (Key.W, "Wait for a task that fails", test.WaitTask)),
            new KeyPage("Values",
                (Key.B, "Big integer", test.TestBigValue),
                (Key.T, "Texts", test.TestStringValue),
                (Key.D, "Doubles, floats, decimals", test.TestDoubleValue),
                (Key.C, "Number read as text", test.TestConvertValue),
                (Key.V, "Time read as date", test.TestDefaultValue),
                (Key.N, "Each number read as each kind", test.TestCastType),
                (Key.J, "Node as JSON", test.TestToJson),
                (Key.E, "Vectors read as each kind", test.TestSetVector),
                (Key.W, "Write sample object", test.TestSetObject),
                (Key.R, "Write and read nested objects", test.TestGetObject)),
            new KeyPage("Files, texts and keys",
                new(Key.W, "Write small, big, huge JSON", test.TestWriteFile, Slow: true),
                new(Key.R, "Read them", test.TestReadFile, Slow: true),
                new(Key.E, "Write them encrypted", test.TestWriteFileWithEncrypt, Slow: true),
                new(Key.D, "Read and decrypt them", test.TestReadFileWithDecrypt, Slow: true),
                new(Key.Digit6, "Huge JSON to Base64", test.TestBase64Performance, Slow: true),
                new(Key.Digit7, "Base64 against bytes", test.TestReadBinaryVsBase64, Slow: true),
                new(Key.A, "Encryption", test.TestEncryptTypePerformance, Slow: true),
                new(Key.N, "Read record files in turn", test.TestReadFileNormal, Slow: true),
                new(Key.P, "Read record files in parallel", test.TestReadFileParallel, Slow: true),
                new(Key.J, "JSON text both ways", test.TestJsonTextSpeed, Slow: true),
                (Key.Digit1, "Short and long keys", test.TestKeyDaiNgan),
                new(Key.Digit2, "Short and long keys, timed", test.TestKeyDaiNgan2, Slow: true),
                new(Key.Digit3, "The same, keys made first", test.TestKeyDaiNgan3, Slow: true)),
            new KeyPage("Objects and locks",
                new(Key.L, "Literal keys", test.TestSetObjectPerformance_Literal, Slow: true),
                new(Key.D, "In-memory map", test.TestSetObjectPerformance_Dictionary, Slow: true),
                new(Key.F, "By reflection", test.TestSetObjectPerformance_Reflection, Slow: true),
                new(Key.J, "Through JSON text", test.TestSetObjectPerformance_JsonUtility, Slow: true),
                (Key.C, "Empty timing", test.TestTryCatchCastPerformance),
                (Key.K, "Lock shared with a routine", test.TestLock),
                (Key.O, "Set object (does nothing)", test.TestSetObjectPerformance),
                (Key.V, "Get a date (does nothing)", () => test.GetValue(Clock.Now.DateTime))));
    }
}
