/*
 * Checks how arguments become GameOptions: accepted spellings by comparing the whole result,
 * refused ones by the start of the UsageException's message.
 */
namespace Throngway.App.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void ValuesFollowTheirOptionOrAnEqualsSign()
    {
        var expected = new GameOptions { DataDirectory = "a=b", Scene = "Road", Seed = -7, Size = (360, 640), Verbose = true };

        // --data-dir=a=b yields a=b, so only the first equals sign parts name from value, and
        // --seed accepts -7 although it begins with a dash.
        Assert.Equal(expected, CommandLine.Parse("--data-dir=a=b --scene Road --seed -7 --verbose --size=360x640".Split(' ')).Options);
    }

    [Theory]
    [InlineData("Road", "unknown option 'Road'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--data-dir --verbose", "--data-dir needs a value")]
    [InlineData("--seed 99999999999", "--seed needs a whole number")]
    [InlineData("--size 540", "--size needs WxH")]
    [InlineData("--size 0x960", "--size needs WxH")]
    [InlineData("--verbose=no", "--verbose takes no value")]
    public void ABadOptionIsNamed(string line, string message) =>
        Assert.StartsWith(message, Assert.Throws<UsageException>(() => CommandLine.Parse(line.Split(' '))).Message);
}
