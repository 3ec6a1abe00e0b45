/*
 * Creates the table test component and binds three of its methods to keys through KeyCommands,
 * which runs them on the main thread.
 */
using Tavix.DataTableSystem.Demo;

namespace Throngway.Content;

/// <summary>The table system's checks, a key each.</summary>
internal static class DataTableDemo
{
    public const string SceneName = "Data Table Test";

    public static void Build(SceneBuilder scene)
    {
        var test = new TestDataTableSystem();
        // Must come before Build, which attaches the key reader to the object that this gives the
        // component.
        scene.Add("Test Data Table System").Add(test);
        KeyCommands.Build(scene, SceneName, test,
            (Key.I, "Import the sheet (does nothing)", test.TestImportCsv),
            (Key.F, "Fields of the table base", test.TestLogBaseFields),
            (Key.P, "File name of a sample path", test.TestLogFileName));
    }
}
