namespace Throngway.App.Tests;

/// <summary>
/// `scripts/play` on a tree of its own with a tiny program: it builds whenever something that the build reads has changed,
/// and otherwise starts the program without asking the SDK to build. A stand-in for `dotnet` on the path notes each call.
/// </summary>
public sealed class PlayScriptTests : IDisposable
{
    private readonly Scratch tree = new();

    public PlayScriptTests()
    {
        string repository = Repository();
        Directory.CreateDirectory(tree["scripts"]);
        foreach (string script in new[] { "common.sh", "play" })
            File.Copy(Path.Combine(repository, "scripts", script), tree[$"scripts/{script}"]);
        File.Copy(Path.Combine(repository, "global.json"), tree["global.json"]);
        // Artifacts go inside the tree, which is where two of the later changes find the program's
        // output to alter or remove.
        Write("Directory.Build.props",
            "<Project><PropertyGroup><TargetFramework>net10.0</TargetFramework>" +
            "<ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath></PropertyGroup></Project>");
        Write("Directory.Packages.props", "<Project />");
        Write("src/app/App.csproj", "<Project Sdk=\"Microsoft.NET.Sdk\"><PropertyGroup><OutputType>Exe</OutputType></PropertyGroup></Project>");
        Write("src/app/Program.cs", "System.Console.WriteLine(\"first \" + string.Join(' ', args));");
        Write("src/content/words.txt", "some");
        Write("bin/dotnet", $"#!/bin/sh\necho \"$*\" >>'{tree["calls.txt"]}'\nexec '{RealDotnet()}' \"$@\"\n");
        using var chmod = new ChildProcess(["chmod", "+x", tree["bin/dotnet"]]);
        Assert.Equal(0, chmod.WaitForExit());
    }

    public void Dispose() => tree.Dispose();

    [Fact]
    public void ItBuildsOnlyWhenSomethingThatTheBuildReadsHasChanged()
    {
        // "--version" in the output shows that the script hands its arguments to the program.
        Assert.Equal(("first --version\n", true), Play());
        Assert.Equal(("first --version\n", false), Play());

        (string Change, Action Make, string Output)[] changes =
        [
            ("a source edited", () => Write("src/app/Program.cs", "System.Console.WriteLine(\"second\");"), "second\n"),
            ("a source added", () => Write("src/app/Words.cs", "static partial class Words;"), "second\n"),
            ("a source deleted", () => File.Delete(tree["src/app/Words.cs"]), "second\n"),
            ("a content file edited", () => Write("src/content/words.txt", "more"), "second\n"),
            ("the shared settings edited", () => File.AppendAllText(tree["Directory.Build.props"], "\n"), "second\n"),
            ("the package list edited", () => Write("Directory.Packages.props", "<Project></Project>"), "second\n"),
            ("the SDK's choice edited", () => File.AppendAllText(tree["global.json"], "\n"), "second\n"),
            ("a file beside the program replaced", () => File.AppendAllText(tree["artifacts/bin/App/release/App.deps.json"], "\n"), "second\n"),
            ("the build's output removed", () => Directory.Delete(tree["artifacts/bin"], recursive: true), "second\n"),
        ];
        // The changes pile up, so their order matters: the source deleted is the one added just
        // before, and the output stays "second" after the first edit.
        foreach ((string change, Action make, string output) in changes)
        {
            make();
            Assert.True((output, true) == Play(), $"after {change}");
            // Nothing changed since the last run, so a build here would mean that the script had
            // not taken note of the new state.
            Assert.True((output, false) == Play(), $"again after {change}");
        }
    }

    /// <summary>What the program printed, and whether the script asked the SDK to build.</summary>
    private (string Output, bool Built) Play()
    {
        // Clears the notes so that they cover this run alone; deleting a file that is not there
        // does nothing, as on the first call.
        File.Delete(tree["calls.txt"]);
        string path = $"{tree["bin"]}:{Environment.GetEnvironmentVariable("PATH")}";
        using var play = new ChildProcess([tree["scripts/play"], "--version"], null, ("PATH", path));
        Assert.True(play.WaitForExit() == 0, play.Errors);
        // Other calls to dotnet are noted too and do not count as a build. With no call at all the
        // file would be missing and the read would throw.
        return (play.Output, File.ReadAllLines(tree["calls.txt"]).Any(call => call.StartsWith("build ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Creates the folders on the way and replaces an existing file, so it serves for adding and
    /// editing alike.
    /// </summary>
    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(tree[name])!);
        File.WriteAllText(tree[name], text);
    }

    /// <summary>
    /// Climbs from the test's own output folder to the nearest one that holds scripts/common.sh.
    /// </summary>
    private static string Repository()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
            if (File.Exists(Path.Combine(directory.FullName, "scripts", "common.sh"))) return directory.FullName;
        throw new InvalidOperationException($"No scripts above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// Searches this process's path, which Play leaves alone: it gives the longer path to its child
    /// only.
    /// </summary>
    private static string RealDotnet() =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(directory => Path.Combine(directory, "dotnet")).First(File.Exists);
}
