/*
 * Turns the raw arguments into GameOptions and two flags for help and version. Parse loops over
 * the names that ArgumentReader yields and asks it for a value only where the option takes one. A
 * bad option or value ends the parse with a UsageException, which Launcher turns into a message
 * and exit code 2. Whether a scene exists is checked later, in GameSession.
 */
namespace Throngway.App;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record CommandLine(GameOptions Options, bool ShowHelp, bool ShowVersion)
{
    private const int SmallestSide = 160, LargestSide = 8192;

    public static string Help => $"""
        Usage: {GameSession.Name} [options]

          --data-dir DIR   keep saves, settings and logs in DIR
                           (default: {DataDirectory.DefaultPath})
          --scene NAME     start in the scene NAME
          --seed N         seed the game's randomness with the whole number N
          --size WxH       open the window at W by H pixels (default: fit the monitor)
          --verbose        copy the log to the terminal
          --help           show this help
          --version        show the version
        """;

    /// <exception cref="UsageException">An option is unknown, or its value is missing or bad.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var reader = new ArgumentReader(arguments);
        var options = new GameOptions();
        bool help = false, version = false;
        // The loop reads on after --help, so a bad option behind it still fails. An option given
        // twice keeps its last value, as each one replaces the property in a new copy of the
        // record.
        while (reader.NextOption() is { } option)
        {
            switch (option)
            {
                case "--data-dir": options = options with { DataDirectory = reader.Text() }; break;
                case "--scene": options = options with { Scene = reader.Text() }; break;
                case "--seed": options = options with { Seed = reader.Number() }; break;
                case "--size": options = options with { Size = ParseSize(reader.Text()) }; break;
                case "--verbose": options = options with { Verbose = true }; break;
                case "--help": help = true; break;
                case "--version": version = true; break;
                default: throw reader.Unknown();
            }
        }
        return new CommandLine(options, help, version);
    }

    /// <summary>
    /// 800x600 splits into two sides and gives (800, 600); 800x, 800x600x2 and 100x600 all fail,
    /// the last for a side under 160.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && IsSide(first, out int width) && IsSide(second, out int height)
            ? (width, height)
            : throw new UsageException($"--size needs WxH, each from {SmallestSide} to {LargestSide}, not '{text}'");

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
