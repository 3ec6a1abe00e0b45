/*
 * Checks the playtest program from outside and its command line from within. One test starts it
 * twice as a child process on a shared data directory and reads its printed JSON lines; the other
 * passes bad options to PlaytestCommand.Parse and looks for the complaint.
 */
using System.Text.Json.Nodes;
using Throngway.App;

namespace Throngway.Playtest.Tests;

public sealed class CommandTests
{
    [Fact]
    public void The_program_prints_a_line_an_attempt_and_the_totals_and_plays_on_from_the_save()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("throngway-playtest-");
        try
        {
            // Both rounds use the same options and ask for one win. The second can only report
            // level 2 if it has gone on from the save of the first.
            foreach (int level in (int[])[1, 2])
            {
                string[] options = ["--player", "skilled", "--levels", "1", "--seed", "1", "--data-dir", data.FullName];
                using var program = new ChildProcess(["dotnet", typeof(Plan).Assembly.Location, .. options]);
                Assert.Equal(0, program.WaitForExit());

                string[] lines = program.Output.TrimEnd().Split('\n');
                // The last line holds the totals, so the one before it is the last attempt, which
                // must be the win; lost attempts may come earlier.
                JsonObject attempt = JsonNode.Parse(lines[^2])!.AsObject();
                Assert.Equal(["level", "result", "peakCrowd", "arrived", "seconds", "coins", "battleSeconds", "topFighter"], attempt.Select(field => field.Key));
                Assert.Equal((level, "won"), ((int)attempt["level"]!, (string?)attempt["result"]));
                // One line is the totals and the others are attempts, so three lines mean two
                // attempts.
                Assert.Equal($$"""{"won":1,"attempts":{{lines.Length - 1}},"errors":0}""", lines[^1]);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each complaint must name the option or the value at fault.
    /// </summary>
    [Theory]
    [InlineData("--levels 3", "--player is needed")]
    [InlineData("--player clever", "not 'clever'")]
    [InlineData("--player idle --minutes 0", "--minutes needs 1 or more")]
    [InlineData("--player monkey --from-level 0", "--from-level needs 1 or more")]
    [InlineData("--player monkey --ads fake,radio", "--ads: 'ads.networks' names 'radio'")]
    [InlineData("--player monkey --ads fake,fake", "names 'fake' twice")]
    public void A_bad_command_line_is_refused_by_name(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<UsageException>(() => PlaytestCommand.Parse(line.Split(' '))).Message);
}
