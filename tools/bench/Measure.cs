using System.Diagnostics;
using System.Text.Json;
using Throngway.App;
using Throngway.Desktop;
using Throngway.Engine.Hosting;

namespace Throngway.Bench;

/// <summary>Takes one measure in this process, or each of a command's in a process of its own.</summary>
internal static class Measure
{
    // The game's clock moves as much each frame on both hosts, so the window plays what the headless host plays.
    private const double FrameSeconds = 1.0 / 60;
    private const int Width = 540, Height = 960;
    private const int Seed = 1;

    /// <summary>
    /// Prints the line of one measure, on a data directory that is made for it. That is removed after, unless the game failed
    /// there: then its log tells why.
    /// </summary>
    public static int Here(int crowd, BenchHost host, int frames)
    {
        string directory = Directory.CreateTempSubdirectory("throngway-bench-").FullName;
        int code = Launcher.Failure;
        bool finished = false;
        try
        {
            code = GameSession.Run(new GameOptions { DataDirectory = directory, Seed = Seed }, session => Take(session, crowd, host, frames));
            finished = true;
            return code;
        }
        finally
        {
            if (code == 0 || !finished) Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>Runs a process for each pair of crowd and host, and goes on past one that fails.</summary>
    public static int EachApart(BenchCommand command)
    {
        bool failed = false;
        foreach (int crowd in command.Crowds)
        {
            foreach (BenchHost host in command.Hosts)
            {
                using Process child = Process.Start(Self(
                    "--crowd", $"{crowd}", "--host", BenchCommand.NameOf(host), "--frames", $"{command.Frames}"))!;
                child.WaitForExit();
                failed |= child.ExitCode != 0;
            }
        }
        return failed ? Launcher.Failure : 0;
    }

    private static int Take(GameSession session, int crowd, BenchHost host, int frames)
    {
        string where = $"with a crowd of {crowd} on the {BenchCommand.NameOf(host)} host";
        BenchRun run;
        try
        {
            run = host == BenchHost.Window ? InWindow(session, crowd, frames) : Headless(session, crowd, frames);
        }
        catch (BenchException problem)
        {
            Console.Error.WriteLine($"bench: {problem.Message}, {where}; the log is in {session.Setup.DataDirectory}");
            return Launcher.Failure;
        }
        if (session.Log.Errors > 0)
        {
            Console.Error.WriteLine($"bench: errors were logged {where}, in {session.Setup.DataDirectory}");
            return Launcher.Failure;
        }
        Print(crowd, host, run);
        return 0;
    }

    private static BenchRun Headless(GameSession session, int crowd, int frames)
    {
        var headless = new HeadlessHost { StartedAt = DateTimeOffset.Now, FrameSeconds = FrameSeconds, ScreenSize = new(Width, Height) };
        return Play(session, headless, crowd, frames, headless.Step);
    }

    private static BenchRun InWindow(GameSession session, int crowd, int frames)
    {
        WindowOptions options = session.Window with { Size = (Width, Height), FrameSeconds = FrameSeconds, Scripted = true, Uncapped = true };
        using var window = new DesktopHost(options, session.Log);
        return Play(session, window, crowd, frames, () =>
        {
            if (window.QuitRequested) throw new BenchException("the window was closed");
            window.Step();
        });
    }

    private static BenchRun Play(GameSession session, IHost host, int crowd, int frames, Action step)
    {
        var run = new BenchRun(crowd, frames, new TimedHost(host), step);
        session.Play(run.Host, run.Play);
        return run;
    }

    private static void Print(int crowd, BenchHost host, BenchRun run) => Console.WriteLine(JsonSerializer.Serialize(new
    {
        crowd,
        host = BenchCommand.NameOf(host),
        frameMs = Math.Round(run.Record.MedianFrameMs, 2),
        p99Ms = Math.Round(run.Record.P99FrameMs, 2),
        cpuMs = Math.Round(run.Record.MedianCpuMs, 2),
        updateMs = Math.Round(run.Record.MedianUpdateMs, 2),
        bytesPerFrame = run.Record.BytesPerFrame,
        gateFrameMs = Math.Round(run.GateFrameMs, 2),
        peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
    }));

    // Started as "dotnet bench.dll", the program is the assembly; published, it is the process itself.
    private static ProcessStartInfo Self(params string[] arguments)
    {
        string process = Environment.ProcessPath!;
        var start = new ProcessStartInfo(process) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(process) == "dotnet") start.ArgumentList.Add(typeof(Measure).Assembly.Location);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }
}
