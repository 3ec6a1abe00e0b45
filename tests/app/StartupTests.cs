/*
 * Starts the game as a child process with odd options, broken settings, an unusable data directory
 * or a poor display, and checks how it ends. Help and version must succeed and leave no files;
 * each of the other starts must be refused with one line that names the cause. The tests share a
 * scratch directory for settings and data, and the refusals go through AssertRefused, which waits
 * for the process to end.
 */
namespace Throngway.App.Tests;

/// <summary>The real process in bad surroundings.</summary>
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test row, so no row sees files that another
    /// one left.
    /// </summary>
    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The expected texts are regular expressions. The one for the version is anchored at both
    /// ends, so "Throngway 1.2.3" and a newline pass, but a further line does not.
    /// </summary>
    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", @"^Throngway \d+\.\d+\.\d+\n$")]
    public void HelpAndVersionNeedNoDisplayAndWriteNothing(string option, string expected)
    {
        using var game = new ChildProcess(WindowedGame.Command("--data-dir", scratch["data"], option));

        Assert.Equal(0, game.WaitForExit());
        Assert.Matches(expected, game.Output);
        // Even the data directory named on the command line must not have been created.
        Assert.Empty(scratch.Listing());
    }

    /// <summary>
    /// Bad options end with code 2, bad settings or directories with 1. A "." makes the scratch
    /// directory the data directory, so the game finds the settings.json written there;
    /// "settings.json/data" runs through a plain file, so no such directory can be made.
    /// </summary>
    [Theory]
    [InlineData("data", "--fly", null, 2, "unknown option '--fly'")]
    [InlineData("data", "--scene=Moon", null, 2, "no scene 'Moon'; the scenes are:")]
    [InlineData(".", "--seed=1", "{ \"network\": ", 1, "settings.json")]
    [InlineData(".", "--seed=1", "{ \"network\": { \"loud\": true } }", 1, "network.loud")]
    [InlineData(".", "--seed=1", "{ \"ads\": { \"networks\": [\"radio\"] } }", 1, "'ads.networks' names 'radio'")]
    [InlineData(".", "--seed=1", "{ \"translation\": { \"host\": \"not a url\" } }", 1, "'translation.host' must be")]
    [InlineData("settings.json/data", "--seed=1", "{}", 1, "cannot write to the data directory")]
    public void ARefusedStartChangesNothing(string directory, string option, string? settings, int exitCode, string message)
    {
        if (settings != null) File.WriteAllText(scratch["settings.json"], settings);
        // Listed after the settings are written, so that the test's own file does not count as a
        // change.
        string[] before = scratch.Listing();

        using var game = new ChildProcess(WindowedGame.Command("--data-dir", scratch[directory], option));

        // Comes before the second listing because it waits for the exit; a process still running
        // could yet write.
        AssertRefused(game, exitCode, message);
        Assert.Equal(before, scratch.Listing());
    }

    /// <summary>The game once read it whole and stopped with an exception when it came to use it.</summary>
    [Fact]
    public void A_setting_of_160_MiB_is_refused_by_name()
    {
        // The block closes the writer before the game starts, so the file is complete on disk and
        // no longer held open.
        using (var file = new StreamWriter(scratch["settings.json"]))
        {
            // Leaves the JSON string open for the pieces that follow. It begins as a web address,
            // so that length is the reason for refusal.
            file.Write("""{ "translation": { "host": "https://""");
            var piece = new string('x', 1 << 20);
            for (int i = 0; i < 160; i++) file.Write(piece);
            file.Write("\" } }");
        }

        using var game = new ChildProcess(WindowedGame.Command("--data-dir", scratch.Root, "--seed=1"));

        AssertRefused(game, 1, "'translation.host' is too long");
        // The message has to name the setting without quoting its value, which would fill the log
        // with megabytes.
        Assert.InRange(game.Errors.Length, 0, 200);
    }

    [Theory]
    [InlineData(null, "there is no display")]
    [InlineData(":64000", "':64000' does not answer")]
    public void WithoutADisplayTheGameSaysSo(string? display, string message)
    {
        using var game = new ChildProcess(WindowedGame.Command("--data-dir", scratch.Root), display);

        AssertRefused(game, 1, message);
    }

    /// <summary>
    /// The first row has a display without GL at all; in the second, Mesa is told to report version
    /// 2.1, below the 3.3 that the game asks for.
    /// </summary>
    [Theory]
    [InlineData(false, "has no OpenGL")]
    [InlineData(true, "does not offer OpenGL 3.3")]
    public void WithoutModernGLTheGameSaysSo(bool withGl, string message)
    {
        // Declared before the game, so it is disposed after it and the display outlives the
        // process that uses it.
        using var display = new VirtualDisplay(withGl: withGl);
        using var game = new ChildProcess(
            WindowedGame.Command("--data-dir", scratch.Root), display.Name, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, 1, message);
    }

    private static void AssertRefused(ChildProcess game, int exitCode, string message)
    {
        // Waiting first makes the output complete. Both streams are joined and must form a single
        // line, so a stack trace fails the test, and so does silence, which gives one empty line
        // without the message.
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(message, Assert.Single((game.Output + game.Errors).TrimEnd().Split('\n')));
    }
}
