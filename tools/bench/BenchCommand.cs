/*
 * Turns the bench arguments into the crowds, hosts and frame count to measure. Parse starts from
 * the defaults and lets each option replace one of them, so the last of a repeated option wins. A
 * bad value leaves as a UsageException and a call for help as null. NameOf and ParseHost must stay
 * each other's inverse, because Measure passes a pair to a child process as text that Parse reads
 * back.
 */
using Throngway.App;

namespace Throngway.Bench;

public enum BenchHost { Window, Headless }

/// <summary>What the command line asks for: every pair of a crowd size and a host that it names.</summary>
public sealed record BenchCommand(IReadOnlyList<int> Crowds, IReadOnlyList<BenchHost> Hosts, int Frames)
{
    public const int DefaultFrames = 300;

    /// <summary>
    /// Parse hands out this very array, so whoever holds a command must not change its crowds.
    /// </summary>
    public static readonly int[] DefaultCrowds = [50, 200, 1000];

    public static string Help => $"""
        Usage: bench [options]

        Plays the first level with a crowd of each size, in a 540x960 window with 4x multisampling and on the headless host,
        and prints a JSON line for each: the median and 99th-percentile frame in ms, the median CPU time of the game's thread
        in a frame (on a busy machine the steadier figure; run with LP_NUM_THREADS=0 to keep the software rasteriser on that
        thread), the median update (the frame less its drawing), the mean bytes allocated a frame on the game's thread, the
        frame in which the last hundred members joined at once as at a gate, and the peak resident memory in MB. Frames are uncapped, and each measure runs in a process of
        its own on a fresh data directory.

          --crowd N      measure only a crowd of N (default: {string.Join(", ", DefaultCrowds)})
          --host NAME    measure only on window or headless (default: both)
          --frames N     measure N frames of the running level (default: {DefaultFrames})
          --help         show this help
        """;

    /// <summary>A single measure is taken in this process.</summary>
    public bool IsSingle => Crowds.Count == 1 && Hosts.Count == 1;

    /// <summary>Null when help is asked for.</summary>
    /// <exception cref="UsageException">An option is unknown, or its value is bad.</exception>
    public static BenchCommand? Parse(IEnumerable<string> arguments)
    {
        var reader = new ArgumentReader(arguments);
        int[] crowds = DefaultCrowds;
        // With neither list narrowed, 3 crowds on 2 hosts make 6 measures.
        BenchHost[] hosts = [BenchHost.Window, BenchHost.Headless];
        int frames = DefaultFrames;
        while (reader.NextOption() is { } option)
        {
            switch (option)
            {
                // The whole list gives way to one size. Together with --host this makes the
                // command single, which is how a child process measures instead of starting
                // children of its own.
                case "--crowd": crowds = [Positive(option, reader.Number())]; break;
                case "--host": hosts = [ParseHost(reader.Text())]; break;
                case "--frames": frames = Positive(option, reader.Number()); break;
                case "--help": return null;
                default: throw reader.Unknown();
            }
        }
        return new BenchCommand(crowds, hosts, frames);
    }

    public static string NameOf(BenchHost host) => host == BenchHost.Window ? "window" : "headless";

    private static BenchHost ParseHost(string name) => name switch
    {
        "window" => BenchHost.Window,
        "headless" => BenchHost.Headless,
        _ => throw new UsageException($"--host needs window or headless, not '{name}'"),
    };

    /// <summary>
    /// Zero is refused as well: a record of 0 frames is full from the start and its medians come
    /// out as 0.
    /// </summary>
    private static int Positive(string option, int number) => number > 0 ? number : throw new UsageException($"{option} needs 1 or more");
}
